namespace Fortyard.Game;

public sealed class ShootShop3D : SceneSingle<ShootShop3D>
{
    public bool speedUp { get; private set; }

    public float speed => speedUp ? 0.5f : 1;

    /// <summary>The shop window.</summary>
    public Popup shop { get; set; } = null!;

    public void Refresh() { }

    public void OnShopBtn() { }

    public void OnShopBackBtn() { }

    public void StartSpeedUp() => speedUp = true;

    public void StopSpeedUp() => speedUp = false;
}
