/*
 * Plays one challenge from the yard to a pass, then starts a second game on the challenge map and
 * lets it fail. The first level is won by the Aimer; the second gets no aiming after the retry, so
 * the alarm and the defeat come by themselves.
 */
namespace Fortyard.Playtest;

sealed class ChallengeLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.Middle.With(Saved.MaxUnLockLv, 14).With(Saved.RemainChallenge, 1));
        game.Player.Tap("Field/Challenge");
        tour.Shoot("challenge-popup");
        game.Player.Tap("ChallengePop/Play");
        game.Run(seconds: 1);
        tour.Shoot("challenge-map");

        game.Player.Tap("LevelButton");
        game.Run(seconds: 1.2);
        tour.Shoot("challenge-level");
        var aimer = new Aimer(game);
        aimer.Play(seconds: 4);
        // Held down until after the picture, so the aim is still showing; it must be released
        // before the Aimer plays on.
        game.Player.Press(aimer.PointFor(-48));
        game.Run(seconds: 1.5);
        tour.Shoot("challenge-aiming");
        game.Player.Release();
        aimer.Play();
        game.Run(seconds: 0.8);
        tour.Shoot("challenge-passed");
        game.Player.Tap("PassPop(Clone)/yes");
        game.Run(seconds: 3);
        tour.Shoot("challenge-tank-wanted");

        var onMap = new TestSetup { Launch = new() { Scene = Scenes.Challenge.Name } };
        // No challenges remain in this save, so tapping the level brings up the retry popup.
        game = tour.Start(Saves.Late.With(Saved.MaxUnLockLv, 48).With(Saved.RemainChallenge, 0), onMap);
        game.Run(seconds: 1);
        tour.Shoot("challenge-map-end");
        game.Player.Tap("LevelButton");
        game.Run(seconds: 0.4);
        tour.Shoot("challenge-retry");
        game.Player.Tap("RetryPop(Clone)/yes");
        game.RunUntil(() => Alarm.IfPresent is { isAlarm: true }, withinSeconds: 90);
        game.Run(seconds: 1.5);
        tour.Shoot("challenge-alarm");
        game.RunUntil(() => Challenge.Instance.gameover);
        game.Run(seconds: 0.8);
        tour.Shoot("challenge-failed");
    }
}
