/*
 * Plays challenge levels through to a pass or a failure and checks the ball's path, the damage to
 * bricks, the popups and the payout. Most tests enter with InLevel, win with an Aimer or let time
 * run out, and then read the popups and the saved values. Leaving a popup with "yes" returns to
 * the map, from which the same level can be started again.
 */
using static Fortyard.Game.Tests.ChallengeGame;

namespace Fortyard.Game.Tests;

public sealed class ChallengeLevelTests
{
    public static TheoryData<int> Levels { get; } = [.. Enumerable.Range(1, ChallengeProgress.LevelCount)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Aiming_passes_a_level_and_not_aiming_loses_any_but_the_first(int level)
    {
        using var game = InLevel(level);
        game.Win();
        Assert.Equal(["PassPop(Clone)"], game.Popups);
        game.Player.Tap("PassPop(Clone)/yes");

        // The level has just been passed, so its cell starts a replay. This time nobody aims;
        // level 1 is still passed, while the others must fail within ninety seconds.
        game.StartBy($"Cell{level}");
        game.RunUntil(() => game.Popups.Any(), withinSeconds: 90);
        Assert.Equal([level == 1 ? "PassPop(Clone)" : "FailPop(Clone)"], game.Popups);
    }

    [Fact]
    public void The_layouts_all_differ_and_each_stage_asks_more_than_the_last()
    {
        // Two layouts count as the same if their bricks stand in the same places in the same
        // order, whatever their strength.
        var layouts = LevelPlans.All.Select(plan => string.Concat(plan.Bricks.Select(brick => (brick.Column, brick.Row))));
        // The demand of a level is its speed times the hits needed for all its bricks. Stages are
        // compared by their average, since the last one has fewer levels and a sum would make it
        // look easier.
        var demands = LevelPlans.All.Chunk(ChallengeProgress.LevelsPerStage)
            .Select(stage => stage.Average(plan => plan.Speed * plan.HitsPerStrength * plan.Bricks.Sum(brick => brick.Strength)));

        Assert.Equal(ChallengeProgress.LevelCount, layouts.Distinct().Count());
        Assert.Equal(demands.Order(), demands);
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(50)]
    public void A_ball_follows_the_aim_line_round_its_bounce(float degrees)
    {
        using var game = InLevel(2);
        game.Player.Press(new Aimer(game).PointFor(degrees));
        game.Step();
        // Balls fired before the aim changed are removed, so the next one to appear follows the
        // new line.
        Balls.Clear();
        game.RunUntil(() => Balls.Parent.Children.Count > 0);
        var ball = Balls.Parent.Children[0];
        var points = game.Find("AimLine").Get<Line>()!.Points;

        game.Run(seconds: 0.7);

        // Points[1] is the bounce. The centre of the ball turns back one radius before the wall,
        // so the line must bend there too.
        Assert.Equal(ArenaLayout.HalfWidth - Balls.Radius, MathF.Abs(points[1].X), tolerance: 0.01f);
        // By now the ball is past the bounce, so its direction from there must match the second
        // leg of the line.
        Assert.True(Vector3.Distance((points[2] - points[1]).Normalized(), (ball.Position - points[1]).Normalized()) < 0.01f);
        Assert.False(game.Shows("AimHint"));
    }

    [Fact]
    public void A_dead_brick_takes_no_second_hit_and_only_balls_do_damage()
    {
        using var game = InLevel(2);
        var bricks = game.World.Stage.Tagged(Tags.Brick).Select(node => node.Get<Brick_Challenge>()!).ToArray();
        var ball = Balls.Parent.Children[0];
        // One hit is now enough to kill any brick.
        ball.Get<BallAtk>()!.atk = bricks.Max(brick => brick.healthInt);

        // A wall must do no damage. All other bricks are then hit twice while this one lives: if a
        // dead brick counted again, the level would be passed too early and a popup would show.
        bricks[0].OnCollision(game.Find("left").Get<Collider>()!);
        foreach (var brick in bricks[1..].Concat(bricks[1..]))
            brick.OnCollision(ball.Get<Collider>()!);
        Assert.Empty(game.Popups);

        bricks[0].OnCollision(ball.Get<Collider>()!);
        // The last brick is hit twice as well, and a minute later there must still be just one
        // popup.
        bricks[0].OnCollision(ball.Get<Collider>()!);
        game.Run(seconds: 60);
        Assert.Equal(["PassPop(Clone)"], game.Popups);
    }

    [Fact]
    public void A_failure_is_warned_of_pays_nothing_and_leads_back_to_the_same_level()
    {
        using var game = InLevel(5);
        var stars = Diamond.Balance;

        game.RunUntil(() => Alarm.Instance.isAlarm, withinSeconds: 60);
        // The alarm has to come before the end, so the game must not be over yet.
        Assert.False(Challenge.Instance.gameover);
        game.RunUntil(() => Challenge.Instance.gameover);
        game.Run(seconds: 0.5);
        Assert.Empty(game.World.Stage.Tagged(Tags.Brick));
        Assert.False(Alarm.Instance.isAlarm);
        game.Player.Tap("FailPop(Clone)/yes");

        // The failure has used one of three tries but leaves the level and the stars as they were.
        Assert.Equal((5, 2, stars), (Saved.MaxUnLockLv.Value, Saved.RemainChallenge.Value, Diamond.Balance));
        game.StartBy("LevelButton");
        game.Win();
        Assert.Equal(["PassPop(Clone)"], game.Popups);
    }

    [Fact]
    public void A_new_stage_is_announced_when_it_is_reached_and_not_on_a_replay()
    {
        // This is the last level of the first stage, so passing it reaches the second. The replay
        // passes it again but reaches nothing new.
        using var game = InLevel(ChallengeProgress.LevelsPerStage);
        var news = LanguageManager.Translate("ChallengeStageUp");
        game.Win();
        Assert.Contains(news, game.Texts);
        game.Player.Tap("PassPop(Clone)/yes");

        game.StartBy($"Cell{ChallengeProgress.LevelsPerStage}");
        game.Win();

        Assert.Equal(["PassPop(Clone)"], game.Popups);
        Assert.DoesNotContain(news, game.Texts);
    }

    [Theory]
    [InlineData("double", 20)]
    [InlineData("plain during the video", 10)]
    [InlineData("quit", 10)]
    [InlineData("crash", 10)]
    public void A_pass_pays_once_however_its_popup_is_left(string way, int reward)
    {
        using var game = InLevel(1);
        var ads = ScriptedBridge.Install(null);
        var stars = Diamond.Balance;
        game.Win();

        if (way == "crash")
            game.Crash();
        else if (way != "quit")
        {
            game.Player.Tap("PassPop(Clone)/double");
            // The plain button is tapped while the video is still running. The video then ends as
            // watched, yet the reward must stay at 10.
            if (way != "double")
                game.Player.TapAt(game.Player.PointOf(game.Find("PassPop(Clone)/yes")));
            ads.EndAd(ScriptedBridge.Watched);
            game.Run(seconds: 1);
        }
        // After a quit or a crash no button was tapped, so the plain reward and the next level
        // must be there after the restart.
        game.Restart();

        Assert.Equal((2, stars + reward), (Saved.MaxUnLockLv.Value, Diamond.Balance));
    }
}
