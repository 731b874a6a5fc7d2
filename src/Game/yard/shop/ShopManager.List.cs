namespace Fortyard.Game;

public sealed partial class ShopManager
{
    const float BuyCoolSeconds = 0.2f;
    const float FreeBuySeconds = 30;

    /// <summary>Up to this best level the shop is the beginner's: level 1 for gold, the next two for stars.</summary>
    const int BeginnerLevels = 5;

    const int BeginnerRows = 3;

    /// <summary>Levels this far below the best are sold for stars, and from <see cref="GoldGap"/> on for gold.</summary>
    const int StarGap = 2;

    const int GoldGap = 4;

    /// <summary>The farthest below the best that a random video row lies.</summary>
    const int MostAdGap = 6;

    /// <summary>The rows of the shop window, in level order.</summary>
    public List<FortRow> forts { get; } = [];

    /// <summary>Builds the list, with a row for each level.</summary>
    public void InitShopAll(Func<int, FortRow> AddFort) =>
        forts.AddRange(Enumerable.Range(1, FortTable.TopLevel).Select(AddFort));

    /// <summary>Shows every row as its kind, at today's prices.</summary>
    public void UpdateShop()
    {
        InitShop();
        CheckBtn();
    }

    /// <summary>Starts the cool-down that all gold buttons of the list share. False while it runs.</summary>
    public bool BuyCD()
    {
        if (IsPending(nameof(BuyCD)))
            return false;

        After(Wait.RealSeconds(BuyCoolSeconds), static () => { }, nameof(BuyCD));
        return true;
    }

    /// <summary>After a while, lets a random row be had for a video.</summary>
    public void FreeBuyTime() => Run(nameof(FreeBuyTimeIe), FreeBuyTimeIe());

    protected override void Awake() => FreeBuyTime();

    static FortBuyType KindOf(int level, int adLevel)
    {
        var best = Saved.MaxFortLv.Value;
        if (best <= BeginnerLevels && level <= BeginnerRows)
            return level == 1 ? FortBuyType.Coin : FortBuyType.Diamond;

        return (best - level) switch
        {
            < 0 => FortBuyType.Locked,
            < StarGap => FortBuyType.Invalid,
            < GoldGap => FortBuyType.Diamond,
            _ => level == adLevel ? FortBuyType.AD : FortBuyType.Coin,
        };
    }

    /// <summary>The level that is free after a video; below 1 for none. A random one is kept once it has found a row.</summary>
    static int AdLevel()
    {
        var best = Saved.MaxFortLv.Value;
        if (Saved.FreeBuy.Value)
            return best - GoldGap;
        if (!Saved.FreeBuyRandom.Value || best <= BeginnerLevels)
            return 0;

        var stored = Saved.FreeBuyRandomIndex.Value;
        var gap = stored >= GoldGap ? stored : Dice.Play.Range(GoldGap, MostAdGap + 1);
        if (gap < best)
            Saved.FreeBuyRandomIndex.Value = gap;
        return best - gap;
    }

    void InitShop()
    {
        var adLevel = AdLevel();
        foreach (var row in forts)
            row.UpdateFort(KindOf(row.FortLevel, adLevel));
    }

    void CheckBtn()
    {
        foreach (var row in forts)
            row.CoinBtn.Interactable = Gold.CanAfford(fortCurPrice(row.FortLevel - 1));
    }

    IEnumerable<Wait> FreeBuyTimeIe()
    {
        yield return Wait.RealSeconds(FreeBuySeconds);
        if (Saved.FreeBuy.Value)
            yield break;

        Saved.FreeBuyRandom.Value = true;
        UpdateShop();
    }
}
