namespace Fortyard.Game;

/// <summary>The gold balance, which lives in the stored settings only, and the labels that show it.</summary>
public sealed class Gold : SceneSingle<Gold>
{
    /// <summary>The rank discount keeps growing past 100 %, where a purchase would pay the player.</summary>
    public const float MostDiscountPercent = 95;

    /// <summary>Raised after every gain and payment.</summary>
    public event Action? Changed;

    public static float Balance => Saved.Gold.Value;

    /// <summary>The percentage that the rank rewards take off every payment.</summary>
    public static float DiscountPercent => MathF.Min(Saved.RankAdditionDiscount.Value, MostDiscountPercent);

    public required Label gold { get; init; }

    public List<CurPrice> curPriceList { get; } = [];

    /// <summary>How many of the popups that count themselves are open. The yard takes no input while there are any.</summary>
    public int popCount { get; set; }

    /// <summary>The balance is whole and prices are shown whole, so an unseen fraction refuses nothing.</summary>
    public static bool CanAfford(float price) => Conversion.FloatCompare(Balance, MathF.Round(price));

    public void GetGold(float number) => Change(number);

    /// <summary>Pays a price, less the rank discount. Callers test <see cref="CanAfford"/> first.</summary>
    public void UseGold(float number) => Change(-number * (100 - DiscountPercent) / 100);

    public void UpdateGold()
    {
        if (Balance < 0)
            Saved.Gold.Value = 0;
        var text = Conversion.OpenEnded(Balance);
        gold.Text = "$" + text;
        foreach (var page in curPriceList)
            page.curGoldTxt.Text = text;
    }

    protected override void Start() => UpdateGold();

    void Change(float amount)
    {
        if (!float.IsFinite(Balance + amount))
            return;
        Saved.Gold.Value = Balance + amount;
        UpdateGold();
        Changed?.Invoke();
    }
}
