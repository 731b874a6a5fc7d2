namespace Fortyard.Game;

/// <summary>What the speed-up button beside the buy button does.</summary>
public static class SpeedUp_3DBtn
{
    public static void OnTap()
    {
        if (SpeedUpPop.Instance.TryOpen())
            MultiHaptic.HapticMedium();
    }
}
