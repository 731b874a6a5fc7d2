namespace Fortyard.Game;

/// <summary>A sector of the wheel.</summary>
/// <param name="Share">Its chance, in percent.</param>
/// <param name="From">The wheel stops on it when turned clockwise by between this many degrees and <paramref name="To"/>.</param>
public sealed record WheelPrize(Sprite Icon, string TextKey, string Tag, int Share, int From, int To, Action<Node> Grant)
{
    public const int Stars = 20;

    const int GoldGrants = 4;
    const int SecondsOfWorkPerGrant = 40 * 60;

    /// <summary>A stop keeps this far from the lines between sectors, so that there is no doubt where it is.</summary>
    const int EdgeDegrees = 5;

    public static readonly IReadOnlyList<WheelPrize> All =
    [
        new(Icons.Pepper, "PrizePeppers", "x2", 1, 145, 213, _ => Pepper.Instance.OnGotPepper(2)),
        new(Icons.StarPile, "PrizeStars", "x20", 2, 331, 385, GrantStars),
        new(Icons.CoinPile, "PrizeGold", "", 2, 273, 331, GrantGold),
        new(Icons.Crate, "PrizeTanks", "x4", 35, 25, 85, _ => PackageManager.Instance.GenerateByEvent()),
        new(Icons.Sunflower, "PrizeSunflower", "x5", 30, 85, 145, _ => SunFlower.Instance.StartCoin5X()),
        new(Icons.Bolt, "PrizeSpeedUp", "3:00", 30, 213, 273, _ => SpeedUpPop.Instance.Day3CheckIn()),
    ];

    public static WheelPrize SpeedUp => All[^1];

    /// <summary>What the gold sector pays: a stretch of the best tank's work.</summary>
    public static float Gold =>
        Plantform3D.Instance.GetMaxLevel() * SecondsOfWorkPerGrant * BrickGenerate.GoldPerHealth * GoldGrants;

    /// <summary>The prize that has been drawn but not paid yet.</summary>
    public static WheelPrize? Owed
    {
        get => All.FirstOrDefault(prize => prize.TextKey == Saved.WheelPrizeOwed.Value);
        set => Saved.WheelPrizeOwed.Value = value?.TextKey ?? "";
    }

    public static WheelPrize Draw(Dice dice)
    {
        var roll = dice.Range(0, 100);
        return All.First(prize => (roll -= prize.Share) < 0);
    }

    /// <summary>The angle about z at which the wheel stops.</summary>
    public int DrawStop(Dice dice) => -dice.Range(From + EdgeDegrees, To - EdgeDegrees);

    static void GrantGold(Node from) => FlyDiamond.Instance.DestroyBrick(Gold / GoldGrants, updateProgress: false, divide: true);

    static void GrantStars(Node from)
    {
        FlyDiamond.Instance.IAP_Star(from);
        Diamond.Instance.GetDiamond(Stars);
    }
}
