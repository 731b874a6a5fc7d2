/*
 * Photographs two duels, one fought to a win and one left to be lost. Each stage is awaited by its
 * condition, then given a short run so that the picture catches it under way.
 */
namespace Fortyard.Playtest;

sealed class BattleLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var save = Saves.Middle.WithYard(7, 7, 8, 0, 0, 0, 0, 0, 0, 0, 8, 9, 11, 10, 7);
        // The save starts with battles locked, so that leaving the won duel can show the
        // unlocking.
        var game = tour.Start(save.With(Saved.BattleUnlock, false));
        var duellist = new Duellist(game);
        game.Player.Tap("BattleUI/Battle");
        game.Run(seconds: 0.5);
        tour.Shoot("battle-popup");
        game.Player.Tap("BattlePop/Fight");
        game.Run(seconds: 0.5);
        tour.Shoot("battle-matching");
        game.RunUntil(() => Battle.IsOn);
        game.Run(seconds: 0.8);
        tour.Shoot("battle-versus");
        game.Run(seconds: 1.2);
        tour.Shoot("battle-tip");
        duellist.AwaitBricks();
        FightFor(0.6);
        tour.Shoot("battle-start");
        duellist.Fight(tapsPerSecond: 8, until: () => Battle.IsPowerOn);
        FightFor(0.8);
        tour.Shoot("battle-power");
        duellist.Fight(until: () => BattleAlarm.Instance.ioIsAlarm);
        FightFor(0.5);
        tour.Shoot("battle-rival-in-danger");
        duellist.Fight();
        duellist.AwaitResult();
        tour.Shoot("battle-won");
        duellist.Leave();
        tour.Shoot("battle-unlocked");

        // A new game needs a new Duellist, since the old one holds the game it was built with.
        game = tour.Start(Saves.Late.With(Saved.PlayerIntegral, 2600).With(Saved.BattleStar, 60));
        duellist = new Duellist(game);
        // Puts the invitation up directly instead of waiting for the game to offer it.
        Gauntlet.Instance.ShowBtn();
        game.Player.Tap("Field/Invitation");
        game.Run(seconds: 0.5);
        tour.Shoot("battle-invitation");
        game.Player.Tap("GauntletPop/Accept");
        // No taps here, so the rival gains until the player's own alarm goes off.
        duellist.Fight(tapsPerSecond: 0, until: () => BattleAlarm.Instance.isAlarm);
        game.Run(seconds: 0.5);
        tour.Shoot("battle-in-danger");
        duellist.AwaitResult();
        tour.Shoot("battle-lost");

        void FightFor(double seconds)
        {
            // The end is fixed before fighting starts: at 100 with 0.6 seconds asked, the fight
            // stops at 100.6.
            var end = Time.RealNow + seconds;
            duellist.Fight(until: () => Time.RealNow >= end);
        }
    }
}
