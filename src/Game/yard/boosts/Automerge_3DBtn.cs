namespace Fortyard.Game;

/// <summary>What the auto-merge button does.</summary>
public static class Automerge_3DBtn
{
    public static void OnTap()
    {
        if (AutoMergePop.Instance.TryOpen())
            MultiHaptic.HapticMedium();
    }
}
