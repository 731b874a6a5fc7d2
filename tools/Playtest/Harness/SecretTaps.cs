namespace Fortyard.Playtest;

public static class SecretTaps
{
    /// <summary>On the settings page: taps the title, and then each line's icon as often as the pattern says.</summary>
    public static void OpenDebugPanel(this Player player, IReadOnlyList<int> pattern)
    {
        string[] spots = ["SettingsLanguage/" + Icons.Globe, "SettingsMusic/" + Icons.Music, "SettingsSound/" + Icons.Sound];
        player.Tap("SettingsPop/Ribbon/Text");
        foreach (var (spot, taps) in spots.Zip(pattern))
            for (var tap = 0; tap < taps; tap++)
                player.Tap(spot);
    }
}
