namespace Fortyard.Game;

public sealed partial class ShopManager
{
    const float BuyCoolSeconds = 0.2f;
    const float FreeBuySeconds = 30;

    /// <summary>Up to this best level the shop is the beginner's: level 1 for gold, levels 2 and 3 for stars.</summary>
    const int BeginnerLevels = 5;

    /// <summary>The rows of the shop window, in level order.</summary>
    public List<FortRow> forts { get; } = [];

    /// <summary>Shows every row as its kind, at today's prices.</summary>
    public void UpdateShop()
    {
        var adLevel = AdLevel();
        foreach (var row in forts)
            row.Show(KindOf(row.FortLevel, adLevel));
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
    public void FreeBuyTime() => After(Wait.RealSeconds(FreeBuySeconds), () =>
    {
        if (Saved.FreeBuy.Value)
            return;
        Saved.FreeBuyRandom.Value = true;
        UpdateShop();
    });

    protected override void Awake() => FreeBuyTime();

    static FortBuyType KindOf(int level, int adLevel)
    {
        var best = Saved.MaxFortLv.Value;
        if (best <= BeginnerLevels && level <= 3)
            return level == 1 ? FortBuyType.Coin : FortBuyType.Diamond;
        return (best - level) switch
        {
            < 0 => FortBuyType.Locked,
            < 2 => FortBuyType.Invalid,
            < 4 => FortBuyType.Diamond,
            _ => level == adLevel ? FortBuyType.AD : FortBuyType.Coin,
        };
    }

    /// <summary>The level that is free after a video; below 1 for none. A random one is kept once it has found a row.</summary>
    static int AdLevel()
    {
        var best = Saved.MaxFortLv.Value;
        if (Saved.FreeBuy.Value)
            return best - 4;
        if (!Saved.FreeBuyRandom.Value || best <= BeginnerLevels)
            return 0;
        var below = Saved.FreeBuyRandomIndex.Value > 0 ? Saved.FreeBuyRandomIndex.Value : Dice.Play.Range(4, 7);
        if (below < best)
            Saved.FreeBuyRandomIndex.Value = below;
        return best - below;
    }
}
