/*
 * Photographs a boss beaten and a boss lost with the rank popups that follow, then draws a sheet
 * of all the badges.
 */
namespace Fortyard.Playtest;

sealed class LeagueLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        // The largest float fills the progress bar whatever the rank demands, so the boss comes
        // without a long wait.
        var game = tour.Start(Saves.Middle.WithRank(7).With(Saved.LeagueProgress, float.MaxValue));
        game.Run(seconds: 1);
        tour.Shoot("boss-warning");
        game.RunUntil(() => game.Shows("RankPop"), withinSeconds: 90);
        game.Run(seconds: 1.2);
        tour.Shoot("rank-popup");
        game.Player.Tap("RankPop/Claim");
        game.Run(seconds: 0.8);
        tour.Shoot("rank-badge");

        // One level-3 tank at rank 28 is too weak to beat the boss.
        game = tour.Start(Saves.PastTutorial.WithYard(3).WithRank(28)
            .With(Saved.LeagueProgress, float.MaxValue).With(Saved.RankAdditionAtk, 12));
        game.RunUntil(() => game.Shows("BossLost"), withinSeconds: 90);
        game.Run(seconds: 1);
        tour.Shoot("boss-lost");
        game.Player.Tap("LeagueBar");
        tour.Shoot("rank-panel");
        game.Player.Tap("SuggestPop/Fight");
        tour.Shoot("rank-confirm-fight");
        game.Player.Tap("UpgradePop/Close");
        game.Player.Tap("SuggestPop/Down");
        tour.Shoot("rank-confirm-down");

        game = tour.Start(Saves.PastTutorial);
        var sheet = Dialogs.Overlay("Badges");
        // TopRank is itself a rank, so the loop includes it.
        for (var rank = 0; rank <= League.TopRank; rank++)
        {
            // Six to a row, centred on x: rank 7 is column 1 of row 1, at -305 + 122 = -183 and
            // 510 - 150 = 360.
            var cell = sheet.Panel.Box("Rank", (rank % 6 * 122 - 305, 510 - rank / 6 * 150, 0));
            cell.Picture(Badges.Of(rank), (0, 0, 104));
            cell.Caption(League.Names[rank], Lettering.Bold(17).Wrapped, (0, -72, 118, 46));
        }
        sheet.Open();
        game.Run(seconds: 0.5);
        tour.Shoot("all-badges");
    }
}
