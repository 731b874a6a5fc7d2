namespace Fortyard.Game;

/// <summary>A crate that stands on a slot and answers a press.</summary>
public abstract class GiftCrate(int slot) : Component, IPointerHandler
{
    public int index => slot;

    public abstract void OnPress();

    protected void Burst()
    {
        PSManager.Instance.Play(Effects.PackageOpen, Node.Position);
        AudioManager.Instance.PlayAudio(Sounds.package);
    }
}
