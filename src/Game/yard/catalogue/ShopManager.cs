namespace Fortyard.Game;

/// <summary>The prices that follow from the fort table and what the player has bought.</summary>
public sealed partial class ShopManager : SceneSingle<ShopManager>
{
    const float FirstLevelGrowth = 1.07f;
    const float Growth = 1.175f;

    /// <summary>The factor of the discount cards that the player owns.</summary>
    public static float CardDiscount => FortTable.downAddition[Saved.DownLevel.Value - 1];

    /// <summary>The factor of the attack cards that the player owns.</summary>
    public static float CardAttack => FortTable.upAddition[Saved.UpLevel.Value - 1];

    /// <summary>The gold price of a level index now. It is worked out on every call, so it is never stale.</summary>
    public static float fortCurPrice(int index) => index == 0
        ? FortTable.fortInitPrice[0] * MathF.Pow(FirstLevelGrowth, Saved.BuyTimes[0].Value)
        : FortTable.fortInitPrice[index] * MathF.Pow(Growth, Saved.BuyTimes[index].Value) * CardDiscount;

    /// <summary>The star price of a boost or a doubled claim: three more with every fifth level reached.</summary>
    public static int GetStarPrice() => Saved.MaxFortLv.Value / 5 * 3 + 3;
}
