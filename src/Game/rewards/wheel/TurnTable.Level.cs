/*
 * Works out the wheel's look from two saved values, the price of the next step and the level, and
 * keeps no copy of its own. OnStarBtn moves both values and then redraws; Refresh, elsewhere in
 * the class, redraws when the wheel opens and when the day is checked.
 */
namespace Fortyard.Game;

// The wheel's level for the day, bought with stars in three steps. It changes how the wheel looks, and nothing else.
public sealed partial class TurnTable
{
    const int PriceStep = 5;
    const int TopPrice = 20;
    const float LevelStep = 0.5f;
    const string LevelFormat = "#0.0";
    const float RimDelay = 0.1f;
    const float RimSeconds = 0.6f;

    public required Popup upgradePop { get; init; }

    /// <summary>The rim of each level.</summary>
    public required IReadOnlyList<Node> turntableBG { get; init; }

    /// <summary>The button that leads to the upgrade.</summary>
    public required Button starBtn { get; init; }

    public required Label starText { get; init; }

    public required Label PopupPrice { get; init; }

    public required Label turntableLv { get; init; }

    public required (Label Text, Image Rim) curText { get; init; }

    public required (Label Text, Image Rim) nextText { get; init; }

    public required Particles upgradePs { get; init; }

    static int starPrice => Saved.TurntablePrice.Value;

    /// <summary>
    /// Prices of 5, 10, 15 and 20 give 0, 1, 2 and 3, the index of the rim; a price below 5 would
    /// give -1 and fail as an index.
    /// </summary>
    static int Steps => starPrice / PriceStep - 1;

    public void OnUpgradeTurnBtn() => upgradePop.Open();

    public void OnUpgradeBackBtn() => upgradePop.Close();

    public void OnStarBtn()
    {
        // The top price marks the last level and is not charged, as the test comes before
        // TrySpend.
        if (starPrice == TopPrice || !Diamond.Instance.TrySpend(starPrice))
            return;
        // Must come before the price is raised, since starPrice reads the saved value afresh.
        // Paying 10 saves 15, which makes Steps 2 and the level 2.0.
        TTADManager.Instance.Consume_Star(nameof(TurnTable), starPrice);
        Saved.TurntablePrice.Value += PriceStep;
        Saved.UpgradeTurn.Value = 1 + Steps * LevelStep;
        Saved.TurntableGuide.Value = true;
        UpdateTurntableLv();
        upgradePop.CloseAtOnce();
        Run(UpdateTurnBG());
        upgradePs.Play();
    }

    public void UpdateTurntableLv()
    {
        var level = Saved.UpgradeTurn.Value;
        turntableLv.Text = curText.Text.Text = level.Plain(LevelFormat);
        nextText.Text.Text = (level + LevelStep).Plain(LevelFormat);
        curText.Rim.Sprite = WheelArt.Rims[Steps];
        // At the top level there is no rim at index 4, so the sprite becomes null.
        nextText.Rim.Sprite = WheelArt.Rims.ElementAtOrDefault(Steps + 1);
        starBtn.Interactable = starPrice < TopPrice;
        starText.Text = PopupPrice.Text = starBtn.Interactable ? starPrice.Plain() : LanguageManager.Pick("最高级", "MAX", "最高級");
    }

    public void InitTurnBG()
    {
        foreach (var (step, rim) in turntableBG.Index())
            rim.SetShown(step == Steps);
    }

    /// <summary>The new rim grows over the old one.</summary>
    IEnumerable<Wait> UpdateTurnBG()
    {
        yield return Wait.RealSeconds(RimDelay);
        // The old rim stays shown until the growth ends, and InitTurnBG then hides it.
        turntableBG[Steps].Show().PopIn(RimSeconds).OnComplete(InitTurnBG);
    }
}
