/*
 * Goes through the pages in one game, by taps alone. A popup opened from the star panel is closed
 * before the next button of the panel is tapped, and the panel before the Trophy, so the order of
 * the taps matters.
 */
namespace Fortyard.Playtest;

/// <summary>The star panel, the achievements, the settings and the debug panel.</summary>
sealed class PagesLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.Middle.WithYard(7, 7, 7, 11, 4));
        var player = game.Player;
        game.Run(seconds: 1);
        player.Tap("MoreStars");
        game.Run(seconds: 0.3);
        tour.Shoot("star-panel");
        player.Tap("StarPanel/Gift");
        player.Tap("StarGift/Video");
        game.Run(seconds: 2.5);
        tour.Shoot("star-gift");
        player.Tap("StarGift/Close");
        player.Tap("StarPanel/Exchange");
        player.Tap("ExchangePop/Max");
        tour.Shoot("star-exchange");
        player.Tap("ExchangePop/Close");
        player.Tap("StarPanel/Sources");
        tour.Shoot("star-sources");
        player.Tap("StarCard/Close");
        player.Tap("StarPanel/Close");

        player.Tap("Trophy");
        tour.Shoot("achievements");
        player.Tap("Achievements/Close");

        player.Tap("MenuButton");
        player.Tap("Drawer/Settings");
        // Flips the sound switch, so the picture shows one setting changed.
        player.Tap("SettingsSound/Switch");
        tour.Shoot("settings");
        player.Tap("SettingsPop/EnterCode");
        player.Tap("SettingsPop/Language");
        tour.Shoot("settings-unfolded");
        // The second tap on Language folds the list again before the debug panel is opened.
        player.Tap("SettingsPop/Language");

        // The pattern is read from the launch options, so a changed pattern needs no change here.
        player.OpenDebugPanel(LaunchOptions.Current.DebugPattern);
        tour.Shoot("debug-panel");
    }
}
