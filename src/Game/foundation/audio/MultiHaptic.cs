namespace Fortyard.Game;

/// <summary>The moments at which a device would vibrate. A desktop has nothing to vibrate with.</summary>
public static class MultiHaptic
{
    public static void HapticLight() { }

    public static void HapticMedium() { }

    public static void HapticHeavy() { }
}
