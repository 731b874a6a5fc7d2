namespace Fortyard.Game;

/// <summary>The place of a service that assigns players to test groups. None is attached.</summary>
public static class ABTest
{
    public static void turretHandler(string resultStr) { }

    public static void getTurret() { }
}
