namespace Fortyard.Playtest;

/// <summary>Plays duels by taps.</summary>
public sealed class Duellist(TestGame game)
{
    public const double BriskTapsPerSecond = 7;

    const double LongestDuelSeconds = 600;

    static readonly Vector2 TapPoint = new(150, -200);

    /// <summary>From the main screen, or the open battle popup, to the moment the rival appears.</summary>
    public void Enter()
    {
        if (!game.Shows("BattlePop"))
            game.Player.Tap("BattleUI/Battle");
        game.Player.Tap("BattlePop/Fight");
        game.RunUntil(() => Battle.IsOn && !game.Shows("BattlePop"));
    }

    public void AwaitBricks() => game.RunUntil(() => Battle.Instance.aimArea.IsShown);

    /// <summary>Taps at a steady pace, or not at all at 0, until the duel is decided or the caller has seen enough.</summary>
    public void Fight(double tapsPerSecond = BriskTapsPerSecond, Func<bool>? until = null)
    {
        var (start, taps) = (Time.RealNow, 0);
        while (Battle.Instance.IsUndecided && !GamePause.IsPaused
            && until?.Invoke() != true && Time.RealNow - start < LongestDuelSeconds)
        {
            if (taps < (Time.RealNow - start) * tapsPerSecond)
            {
                game.Player.TapAt(TapPoint);
                taps++;
            }

            game.Step();
        }
    }

    /// <summary>Waits for the result, and tells whether it is a win.</summary>
    public bool AwaitResult()
    {
        game.RunUntil(() => game.Shows("BattleSettle"));
        game.Run(seconds: 1);
        return game.Shows("BattleSettle/win");
    }

    public void Leave()
    {
        game.Player.Tap("BattleSettle/Sure");
        game.RunUntil(() => !Battle.IsOn && !game.Shows("SettleMask"));
    }
}
