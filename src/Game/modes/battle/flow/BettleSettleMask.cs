/*
 * Showing the node starts a chain: it fades in, leaves the duel once opaque, then fades out and
 * hides itself, which readies it for the next showing.
 */
namespace Fortyard.Game;

/// <summary>The fade behind which a duel gives way to the field again.</summary>
public sealed class BettleSettleMask : Component
{
    const float FadeSeconds = 0.3f;

    protected override void OnEnable()
    {
        Node.Opacity = 0;
        Node.FadeTo(1, FadeSeconds).Unscaled().OnComplete(Leave);
    }

    void Leave()
    {
        var (battle, invitations) = (Battle.Instance, Gauntlet.Instance);
        battle.ExitBattle();
        if (!invitations.gauntlet)
            battle.OpenBattle();
        // Cleared only after the test above, or a duel from an invitation would call OpenBattle
        // too.
        invitations.gauntlet = false;
        invitations.InviteAgainLater();
        Node.FadeTo(0, FadeSeconds).Unscaled().OnComplete(() => Node.Hide());

        if (Saved.BattleUnlock.Value)
            return;
        Saved.BattleUnlock.Value = true;
        battle.Unlock();
    }
}
