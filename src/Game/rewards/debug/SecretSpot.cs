namespace Fortyard.Game;

/// <summary>Takes taps without looking or sounding as if it did.</summary>
public sealed class SecretSpot(Action tapped) : HitArea, IPointerHandler
{
    public bool InvitesTap => false;

    public void OnTap() => tapped();
}
