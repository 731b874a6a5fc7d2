namespace Fortyard.Game;

/// <summary>A small crate that turns into a tank when it is pressed, or by itself after a while.</summary>
/// <param name="fortIndex">The level of the tank inside.</param>
public sealed class FortPackage(int slot, int fortIndex) : GiftCrate(slot)
{
    const float OpenSeconds = 8;

    public override void OnPress() => OnClick();

    public void OnClick()
    {
        if (!IsAlive)
            return;
        Node.Destroy();
        FortGenerate3D.Instance.GenerateFort(index, FortManager3D.forts[fortIndex - 1]);
        Plantform3D.Instance.SaveFort();
        Burst();
    }

    protected override void Start() => After(OpenSeconds, OnClick);
}
