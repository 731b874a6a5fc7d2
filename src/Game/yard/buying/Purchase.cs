namespace Fortyard.Game;

/// <summary>
/// The buying of one tank for gold, wherever the button is, at the level and price of the moment in which the player asked.
/// Room and balance are tested at the moment of paying.
/// </summary>
/// <param name="bought">Hears of the tank, if one is placed.</param>
public sealed class Purchase(int level, float price, Action<Node>? bought = null)
{
    const int PurchasesPerOffer = 5;

    /// <summary>Only tanks at least this far below the best level count toward the level-up offer, and get it.</summary>
    const int OfferGap = 4;

    const float ToastSeconds = 0.2f;

    public int Level => level;

    static IYard Yard => World.Current.Find<IYard>()!;

    /// <inheritdoc cref="IYard.HasRoom"/>
    public static bool HasRoom() => Yard.HasRoom();

    /// <inheritdoc cref="IYard.Place"/>
    public static Node? Place(int level) => Yard.Place(level);

    /// <summary>Buys the tank, or leaves that to the level-up offer when one is due.</summary>
    public void BuyOrOffer()
    {
        var counts = level <= Saved.MaxFortLv.Value - OfferGap;
        if (!counts || Saved.FortLevelUp.Value < PurchasesPerOffer)
        {
            if (GenerateFortNormal() && counts)
                Saved.FortLevelUp.Value++;
        }
        else if (IsPossible())
        {
            Saved.FortLevelUp.Value = 0;
            FortLevelUp.Instance.OpenPop(this);
        }
    }

    /// <summary>Buys the level that was asked for.</summary>
    public bool GenerateFortNormal() => Buy(level);

    /// <summary>Buys the next level up, at the same price.</summary>
    public bool GenerateFort() => Buy(level + 1);

    /// <summary>Whether there is room and gold for the tank. If not, the player is told which is lacking.</summary>
    public bool IsPossible()
    {
        if (!HasRoom())
            return false;
        if (Gold.CanAfford(price))
            return true;

        TipPop.GenerateLowTip(LanguageManager.Translate("LackGold"), ToastSeconds);
        return false;
    }

    bool Buy(int placedLevel)
    {
        if (!IsPossible())
            return false;

        var tank = Place(placedLevel)!;
        Saved.BuyTimes[level - 1].Value++;
        Gold.Instance.UseGold(price);
        bought?.Invoke(tank);
        return true;
    }
}
