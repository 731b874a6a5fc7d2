namespace Fortyard.Game;

/// <summary>A big crate, which offers a batch of tanks for a video.</summary>
public sealed class BigPackage(int slot) : GiftCrate(slot)
{
    public override void OnPress()
    {
        if (!Gates.Allow(GuideStep.BlocksBuying))
            return;
        PackageManager.Instance.OnBigClick(Node, index);
        Burst();
    }
}
