/*
 * Sells the wheel's looks and shows the current one, as a component that redraws when enabled and
 * whenever the day is checked. The saved price decides the rim and whether more can be bought,
 * while the saved level supplies the number shown. OnStarBtn changes both and then calls
 * UpdateTurntableLv.
 */
namespace Fortyard.Game;

/// <summary>The wheel's level for the day, bought with stars in three steps. It changes how the wheel looks, and nothing else.</summary>
public sealed class WheelUpgrade(Popup upgradePop) : Component
{
    const int PriceStep = 5;
    const int TopPrice = 20;
    const float LevelStep = 0.5f;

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

    /// <summary>
    /// A saved price above 20 counts as 20, which keeps Steps at 3 or less.
    /// </summary>
    static int starPrice => Math.Min(Saved.TurntablePrice.Value, TopPrice);

    static int Steps => starPrice / PriceStep - 1;

    public void OnUpgradeTurnBtn() => upgradePop.Open();

    public void OnUpgradeBackBtn() => upgradePop.Close();

    public void OnStarBtn()
    {
        // Kept in a local because starPrice follows the saved value, which changes below.
        var price = starPrice;
        if (price == TopPrice || !Diamond.Instance.TrySpend(price))
            return;
        TTADManager.Instance.Consume_Star(nameof(TurnTable), price);
        Saved.TurntablePrice.Value = price + PriceStep;
        // Steps already reflects the raised price here: paying 5 saves 10, so Steps is 1 and the
        // level 1.5.
        Saved.UpgradeTurn.Value = 1 + Steps * LevelStep;
        Saved.TurntableGuide.Value = true;
        upgradePop.CloseAtOnce();
        // Shows the new rim and hides the others, so it has to run before that rim is animated.
        UpdateTurntableLv();
        turntableBG[Steps].PopIn(0.6f, delay: 0.1f);
        upgradePs.Play();
    }

    public void UpdateTurntableLv()
    {
        var level = Saved.UpgradeTurn.Value;
        turntableLv.Text = curText.Text.Text = level.Plain("#0.0");
        // The next rim's index is capped at the last one, so at the top both samples show the same
        // rim.
        nextText.Text.Text = (level + LevelStep).Plain("#0.0");
        (curText.Rim.Sprite, nextText.Rim.Sprite) = (WheelArt.Rims[Steps], WheelArt.Rims[Math.Min(Steps + 1, WheelArt.Rims.Count - 1)]);
        starBtn.Interactable = starPrice < TopPrice;
        starText.Text = PopupPrice.Text = starBtn.Interactable ? starPrice.Plain() : LanguageManager.Pick("最高级", "MAX", "最高級");
        foreach (var (step, rim) in turntableBG.Index())
            rim.SetShown(step == Steps);
    }

    protected override void OnEnable()
    {
        OfflineReward.Instance.DayChecked += UpdateTurntableLv;
        UpdateTurntableLv();
    }

    /// <summary>
    /// Pairs with OnEnable; without it, enabling again would add a second handler.
    /// </summary>
    protected override void OnDisable() => OfflineReward.Instance.DayChecked -= UpdateTurntableLv;
}
