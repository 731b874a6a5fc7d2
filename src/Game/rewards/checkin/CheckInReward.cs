/*
 * Lists the prizes of a seven-day check-in in day order, each either a star count or a Grant
 * action.
 */
namespace Fortyard.Game;

/// <summary>What one day of the check-in gives: stars, or something that is granted.</summary>
public sealed record CheckInReward(Sprite Icon, string TextKey, int Stars = 0, Action? Grant = null)
{
    /// <summary>
    /// The managers are reached inside lambdas, so building the list touches no Instance; that
    /// happens when a prize is granted.
    /// </summary>
    public static readonly IReadOnlyList<CheckInReward> Week =
    [
        new(Icons.Star, "PrizeStars", Stars: 5),
        new(Icons.Pepper, "PrizePeppers", Grant: () => Pepper.Instance.OnGotPepper(2)),
        new(Icons.Bolt, "PrizeSpeedUp", Grant: () => SpeedUpPop.Instance.Day3CheckIn()),
        new(Icons.CoinBag, "PrizeFiveFold", Grant: () => FlyDiamond.Instance.StartAddtionBuff(180)),
        new(Icons.Star, "PrizeStars", Stars: 5),
        new(Icons.Crate, "PrizeTanks", Grant: () => PackageManager.Instance.GenerateByEvent()),
        new(Icons.StarPile, "PrizeStars", Stars: 30),
    ];
}
