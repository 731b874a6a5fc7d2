namespace Fortyard.Game;

/// <summary>Nine permanent upgrades that are bought one after another. Cards are numbered from 1.</summary>
/// <param name="Level">Stores the number of the next card to buy.</param>
/// <param name="Percents">The bonus that each card shows.</param>
public sealed record CardLadder(string Name, IntSetting Level, IReadOnlyList<int> Percents)
{
    public static readonly CardLadder Discount = new("discount", Saved.DownLevel, [5, 15, 25, 35, 50, 55, 60, 65, 70]);
    public static readonly CardLadder Attack = new("strength", Saved.UpLevel, [5, 10, 20, 40, 70, 110, 160, 225, 500]);

    /// <summary>The same for both ladders.</summary>
    public static readonly IReadOnlyList<float> Prices =
        [46000, 14512000, 5.974431e9f, 1.7104289e12f, 4.896813e14f, 1.401916e17f, 4.013566e19f, 1.14905e22f, 3.2896327e24f];

    public bool CanBuy(int card) => Level.Value == card && Gold.CanAfford(Prices[card - 1]);

    public void Buy(int card)
    {
        if (!CanBuy(card))
            return;
        Level.Value = card + 1;
        Gold.Instance.UseGold(Prices[card - 1]);
        TTADManager.Instance.Get_Virtual_Items($"{Name}_lv_{card}");
    }
}
