namespace Fortyard.Game;

/// <summary>The result of a duel. What it shows is paid when the player confirms it, or quits while it is open.</summary>
public sealed class BattleSettle(Popup popup) : Component
{
    public const int DailyStarCap = 50;

    /// <summary>The button comes late, or the last taps of the fight would dismiss the result unread.</summary>
    const float ButtonDelay = 0.6f;

    const float ButtonSeconds = 0.3f;

    bool isOwed;

    public int starInt { get; private set; }

    public int integralInt { get; private set; }

    public required Label rewardText { get; init; }

    public required Label integralText { get; init; }

    public required Node win { get; init; }

    public required Node fail { get; init; }

    public required Node mask { get; init; }

    public required Node SureButton { get; init; }

    public void Open(int stars, int integral)
    {
        Saved.BattleStar.Value += stars;
        var isFull = Saved.BattleStar.Value > DailyStarCap;
        var hasWon = integral > 0;
        (starInt, integralInt, isOwed) = (isFull ? 0 : stars, integral, true);

        rewardText.Text = isFull ? LanguageManager.Pick("奖励已达上限", "Today's reward is full", "獎勵已達上限") : "+" + stars.Plain();
        rewardText.Style = rewardText.Style with { Size = isFull ? rewardText.Node.Size.Y / 3 : integralText.Style.Size };
        integralText.Text = (hasWon ? "+" : "") + integral.Plain();
        win.SetShown(hasWon);
        fail.SetShown(!hasWon);
        popup.Open();
        SureButton.PopIn(ButtonSeconds, ButtonDelay);
        Battle.Instance.aimArea.Hide();
        TTADManager.Instance.Battle(
            Saved.MaxFortLv.Value.Plain(), (Saved.PlayerIntegral.Value + integral).Plain(), hasWon ? "win" : "fail");
    }

    public void OnSureBtn()
    {
        mask.Show();
        popup.CloseAtOnce();
        Pay();
        PKSlider.Instance.BowGettingColor();
    }

    protected override void OnLeave() => Pay();

    void Pay()
    {
        if (!isOwed)
            return;
        isOwed = false;
        Diamond.Instance.GetDiamond(starInt);
        Saved.PlayerIntegral.Value += integralInt;
    }
}
