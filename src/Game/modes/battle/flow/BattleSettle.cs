namespace Fortyard.Game;

/// <summary>The result of a duel. Its stars reach the counter when the player confirms it.</summary>
public sealed class BattleSettle(Popup popup) : Component
{
    public const int DailyStarCap = 50;

    /// <summary>The button comes late, or the last taps of the fight would dismiss the result unread.</summary>
    const float ButtonDelay = 0.6f;

    const float ButtonSeconds = 0.3f;

    bool isFull;

    public int starInt { get; private set; }

    public int integralInt { get; private set; }

    public required Label rewardText { get; init; }

    public required Label integralText { get; init; }

    public required Node win { get; init; }

    public required Node fail { get; init; }

    public required Node mask { get; init; }

    public required Node SureButton { get; init; }

    /// <summary>The size of the words that take the stars' place once the day's cap is reached.</summary>
    public required float CapNoticeSize { get; init; }

    /// <summary>Stores the result the moment it is decided, so that neither a quit nor a crash can take it back.</summary>
    public void Record(int stars, int integral)
    {
        Saved.BattleStar.Value += stars;
        isFull = Saved.BattleStar.Value > DailyStarCap;
        (starInt, integralInt) = (isFull ? 0 : stars, integral);
        Saved.StarsOnTheirWay.Value += starInt;
        Saved.PlayerIntegral.Value += integralInt;
    }

    public void Open()
    {
        var hasWon = integralInt > 0;
        rewardText.Text = isFull ? LanguageManager.Pick("奖励已达上限", "Today's reward is full", "獎勵已達上限") : "+" + starInt.Plain();
        rewardText.Style = rewardText.Style with { Size = isFull ? CapNoticeSize : integralText.Style.Size };
        integralText.Text = (hasWon ? "+" : "") + integralInt.Plain();
        win.SetShown(hasWon);
        fail.SetShown(!hasWon);
        popup.Open();
        SureButton.PopIn(ButtonSeconds, ButtonDelay);
        Battle.Instance.aimArea.Hide();
        TTADManager.Instance.Battle(Saved.MaxFortLv.Value.Plain(), Saved.PlayerIntegral.Value.Plain(), hasWon ? "win" : "fail");
    }

    public void OnSureBtn()
    {
        mask.Show();
        popup.CloseAtOnce();
        Saved.StarsOnTheirWay.Value -= starInt;
        Diamond.Instance.GetDiamond(starInt);
        PKSlider.Instance.BowGettingColor();
    }
}
