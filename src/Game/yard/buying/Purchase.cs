namespace Fortyard.Game;

/// <summary>The buying of a tank, wherever the button is. Room and balance are tested at the moment of paying.</summary>
public static class Purchase
{
    const int PurchasesPerOffer = 5;

    /// <summary>Only tanks at least this far below the best level count toward the level-up offer, and get it.</summary>
    const int OfferGap = 4;

    const float ToastSeconds = 0.2f;

    static IYard Yard => World.Current.Find<IYard>()!;

    /// <inheritdoc cref="IYard.HasRoom"/>
    public static bool HasRoom() => Yard.HasRoom();

    /// <inheritdoc cref="IYard.Place"/>
    public static Node? Place(int level) => Yard.Place(level);

    /// <summary>Tests room and balance, places the tank, counts the purchase, pays and stores the yard.</summary>
    public static bool ForGold(int paidLevel, int placedLevel, float price, Action<Node>? bought = null)
    {
        if (!IsPossible(price))
            return false;

        var tank = Place(placedLevel)!;
        Saved.BuyTimes[paidLevel - 1].Value++;
        Gold.Instance.UseGold(price);
        bought?.Invoke(tank);
        return true;
    }

    /// <summary>Buys for gold, or opens the level-up offer when it is due; its answer then buys at this level and price.</summary>
    public static void WithOffer(int level, float price, Action<Node>? bought = null)
    {
        var counts = level <= Saved.MaxFortLv.Value - OfferGap;
        if (!counts || Saved.FortLevelUp.Value < PurchasesPerOffer)
        {
            if (ForGold(level, level, price, bought) && counts)
                Saved.FortLevelUp.Value++;
        }
        else if (IsPossible(price))
        {
            Saved.FortLevelUp.Value = 0;
            FortLevelUp.Instance.OpenPop(
                level,
                price,
                accepted: () => ForGold(level, level + 1, price, bought),
                declined: () => ForGold(level, level, price, bought));
        }
    }

    /// <summary>Whether there is room and gold for a tank. If not, the player is told which is lacking.</summary>
    public static bool IsPossible(float price)
    {
        if (!HasRoom())
            return false;
        if (Gold.CanAfford(price))
            return true;

        TipPop.GenerateTip(LanguageManager.Translate("LackGold"), ToastSeconds);
        return false;
    }
}
