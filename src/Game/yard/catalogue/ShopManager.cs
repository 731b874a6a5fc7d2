namespace Fortyard.Game;

/// <summary>The prices that follow from the fort table and what the player has bought.</summary>
public sealed partial class ShopManager : SceneSingle<ShopManager>
{
    const float FirstLevelGrowth = 1.07f;
    const float Growth = 1.175f;
    const int StarsPerTier = 3;
    const int LevelsPerTier = 5;

    /// <summary>How many levels below the wanted one the search for the best buy looks.</summary>
    const int BestBuyReach = 5;

    /// <summary>The factor of the discount cards that the player owns.</summary>
    public static float CardDiscount => FortTable.downAddition[Saved.DownLevel.Value - 1];

    /// <summary>The factor of the attack cards that the player owns.</summary>
    public static float CardAttack => FortTable.upAddition[Saved.UpLevel.Value - 1];

    /// <summary>The gold price of a level index now. It is worked out on every call, so it is never stale.</summary>
    public static float fortCurPrice(int index) => index == 0
        ? FortTable.fortInitPrice[0] * MathF.Pow(FirstLevelGrowth, Saved.BuyTimes[0].Value)
        : FortTable.fortInitPrice[index] * MathF.Pow(Growth, Saved.BuyTimes[index].Value) * CardDiscount;

    /// <summary>The star price of a boost or a doubled claim: three more with every fifth level reached.</summary>
    public static int GetStarPrice() => (Saved.MaxFortLv.Value / LevelsPerTier + 1) * StarsPerTier;

    /// <summary>The level index whose tanks, merged up to the best level that gold buys, cost least.</summary>
    public static int GetPerfectFort()
    {
        if (Saved.MaxFortLv.Value <= BeginnerLevels)
            return 0;

        var wanted = Saved.MaxFortLv.Value - GoldGap - (Saved.FreeBuy.Value ? 2 : 1);
        var lowest = Math.Max(wanted - BestBuyReach, 0);
        return Enumerable.Range(lowest, wanted - lowest + 1).MinBy(index => float.ScaleB(fortCurPrice(index), wanted - index));
    }
}
