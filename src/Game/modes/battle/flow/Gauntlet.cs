/*
 * Runs the timer behind the invitation button: 150 seconds at first, later a random wait between
 * 250 and 350. OpenGauntlet swaps the button for a popup with a freshly drawn rival name. Refusing
 * restarts the timer at once; accepting enters the duel and sets the flag that BettleSettleMask
 * reads and clears before it restarts the timer.
 */
namespace Fortyard.Game;

/// <summary>Now and then a rival invites the player to a duel.</summary>
public sealed class Gauntlet(Popup gauntletPop, Node gauntletBtn, Label content) : SceneSingle<Gauntlet>
{
    const int FirstSeconds = 150;

    static readonly (int From, int To) LaterSeconds = (250, 350);

    public string ioName { get; private set; } = "";

    /// <summary>Whether the running duel came from an invitation.</summary>
    public bool gauntlet { get; set; }

    public void DelayShowBtn(int seconds)
    {
        // Drops a wait still pending under this name, so that of two calls only the later delay
        // counts.
        Stop(nameof(ShowBtn));
        After(seconds, ShowBtn, nameof(ShowBtn));
    }

    public void InviteAgainLater() => DelayShowBtn(Dice.Play.Range(LaterSeconds.From, LaterSeconds.To));

    public void ShowBtn() => gauntletBtn.Show();

    public void OpenGauntlet()
    {
        // Leaves before the button is hidden, so a refused opening keeps the invitation.
        if (!Gates.Allow(GuideStep.BlocksPopups, GuideStep.Battle))
            return;
        gauntletPop.Open();
        gauntletBtn.Hide();
        ioName = Battle.RandomName();
        var name = $"<color=#2BF8FE>{ioName}</color>";
        content.Text = LanguageManager.Pick(
            $"你收到来自{name}的挑战书，是否接受挑战!", $"Receive a Battle Invitation from {name}, accept or reject ?",
            $"你收到來自{name}的挑戰書，是否接受挑戰!");

        if (!Gates.InStep(GuideStep.Battle))
            return;
        Saved.BattleGuide.Value = true;
        GuideManager.Instance.StopBattleGuide();
    }

    public void OnSureBtn()
    {
        gauntletPop.CloseAtOnce();
        Battle.Instance.EnterGauntlet();
        gauntlet = true;
    }

    public void OnCancelBtn()
    {
        gauntletPop.CloseAtOnce();
        InviteAgainLater();
        if (!Battle.Instance.battleUI.IsShown)
            Battle.Instance.Unlock();
    }

    protected override void Start() => DelayShowBtn(FirstSeconds);
}
