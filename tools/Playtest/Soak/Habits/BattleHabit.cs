/*
 * Acts on the main scene: it fights a running duel, or else taps at the first battle button that
 * is wanted and reachable, and returns whether it had something to do.
 */
namespace Fortyard.Playtest;

/// <summary>Fights a duel every ten minutes or so, and accepts invitations once the yard is ready for them.</summary>
sealed class BattleHabit : IHabit
{
    const double RestSeconds = 600;
    const int ReadyLevel = 9;

    DateTimeOffset lastDuel;

    public bool Attend(TestGame game)
    {
        if (game.SceneName != Scenes.MainName)
            return false;

        var player = game.Player;
        if (Battle.Instance.IsUndecided && !GamePause.IsPaused)
        {
            new Duellist(game).Fight();
            lastDuel = Time.DeviceNow;
            return true;
        }

        var isReady = Saved.MaxFortLv.Value >= ReadyLevel;
        // lastDuel starts at the earliest date, so the first duel is due as soon as the yard
        // reaches level 9.
        var wantsDuel = isReady && (Time.DeviceNow - lastDuel).TotalSeconds > RestSeconds;
        // A shown MatchPop counts as handled without a tap, which leaves the match to go on.
        return game.Shows("MatchPop") || player.TryTap("BattleSettle/Sure")
            || player.TryTap(isReady ? "GauntletPop/Accept" : "GauntletPop/Reject")
            || player.TryTap(wantsDuel ? "BattlePop/Fight" : "BattlePop/Close")
            || (!Gates.IsPlayerBusy && (player.TryTap("Field/Invitation") || (wantsDuel && player.TryTap("BattleUI/Battle"))));
    }
}
