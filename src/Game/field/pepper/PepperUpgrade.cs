/*
 * Sells bomb levels and shows what the next one brings. Both ways to pay end in LevelUp, which has
 * Pepper store the new level and then redraws the page from it. The level itself is kept in
 * Pepper, so Refresh must follow each change to it.
 */
namespace Fortyard.Game;

/// <summary>The page on which the bomb's level is raised, for gold or for a video.</summary>
public sealed class PepperUpgrade(Popup page) : Component, IPointerHandler
{
    const int AdPosition = -5;
    const float BasePrice = 1500;
    const float PriceGrowth = 3.1f;
    const float TipSeconds = 0.2f;

    readonly OfferVideo video = new(AdPosition);

    public required Label pepperLevel { get; init; }

    /// <summary>The level on the button over the plant.</summary>
    public required Label PlantLevel { get; init; }

    public required Label upgradePrice { get; init; }

    public required Label DamageNow { get; init; }

    public required Label DamageNext { get; init; }

    public required Particles effect { get; init; }

    /// <summary>The two ways to pay, and what stands in their place at the last level.</summary>
    public required (Node Offers, Node Maxed) Footer { get; init; }

    static bool IsMaxed => Pepper.PepperLevel >= Pepper.TopLevel;

    /// <summary>
    /// The price grows 3.1 times with each level: 3.1^2 * 1500 = 14415 at level 1, and 44686.5 at
    /// level 2.
    /// </summary>
    public static float GetCurPrice() => MathF.Pow(PriceGrowth, Pepper.PepperLevel + 1) * BasePrice;

    public void OpenPepperPage()
    {
        if (Battle.IsOn || !Gates.Allow(GuideStep.BlocksPopups))
            return;
        Refresh();
        page.Open();
    }

    public void ClosePepperPage() => page.Close();

    public void OnFreeUpBtn() => video.Play(watched =>
    {
        // The answer comes through a callback, so the component may be gone by then, or gold may
        // have bought the last level meanwhile.
        if (!watched || !IsAlive || IsMaxed)
            return;
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        LevelUp();
    });

    public void OnCoinUpBtn()
    {
        if (IsMaxed)
            return;
        if (Gold.Balance <= GetCurPrice())
        {
            TipPop.GenerateLowTip(LanguageManager.Translate("LackGold"), TipSeconds);
            return;
        }
        // Whole gold is taken: a price of 44686.5 costs 44686.
        Gold.Instance.UseGold(MathF.Truncate(GetCurPrice()));
        LevelUp();
    }

    /// <summary>A tap on the plant.</summary>
    public void OnTap()
    {
        AudioManager.Instance.PlayAudio(Sounds.clickBtn);
        OpenPepperPage();
    }

    /// <summary>
    /// The label over the plant needs its level before the page is first opened.
    /// </summary>
    protected override void Start() => Refresh();

    void LevelUp()
    {
        Pepper.Instance.UpGradePepper();
        Refresh();
        effect.Play();
    }

    void Refresh()
    {
        var level = Pepper.PepperLevel;
        pepperLevel.Text = PlantLevel.Text = $"Lv.{level}";
        upgradePrice.Text = Conversion.StringUnit(GetCurPrice());
        DamageNow.Text = Conversion.StringUnit(PepperBomb.Damage(level));
        DamageNext.Text = IsMaxed ? "-" : Conversion.StringUnit(PepperBomb.Damage(level + 1));
        Footer.Offers.SetShown(!IsMaxed);
        Footer.Maxed.SetShown(IsMaxed);
    }
}
