/*
 * Handles the gold, star and video buttons of one shop row. Gold goes through Purchase.BuyOrOffer,
 * which gets the price as it stands at the tap, while stars and videos place the tank directly.
 * Both of those check for room before the player gives anything.
 */
namespace Fortyard.Game;

/// <summary>The three ways to buy the level of a shop row.</summary>
public sealed class FortPurchase(int FortLevel) : Component
{
    const int AdPosition = -1;

    readonly OfferVideo video = new(AdPosition);

    public void OnPurchaseBtn()
    {
        if (ShopManager.Instance.BuyCD())
            new Purchase(FortLevel, ShopManager.fortCurPrice(FortLevel - 1)).BuyOrOffer();
    }

    public void OnStarBtn()
    {
        var price = FortTable.fortStarPrice[FortLevel - 1];
        // Room is tested first, so a full yard costs no stars.
        if (!Purchase.HasRoom() || !Diamond.Instance.TrySpend(price))
            return;
        Purchase.Place(FortLevel);
        TTADManager.Instance.Consume_Star("FortShop", price);
    }

    public void OnFreeBtn()
    {
        if (Purchase.HasRoom())
            video.Play(OnAdEnded);
    }

    void OnAdEnded(bool watched)
    {
        // The video ends later, when this row may be gone.
        if (!IsAlive)
            return;
        if (!watched)
        {
            TipPop.GenerateStarTip(TipPop.NoAd);
            return;
        }
        // The watched video counts even if the yard turns out to be full.
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);

        // The yard may have filled up during the video. The row then stays on offer.
        if (!Purchase.HasRoom())
            return;

        Purchase.Place(FortLevel);
        BuyBar.Instance.OnShopBackBtn();
        (Saved.FreeBuy.Value, Saved.FreeBuyRandom.Value, Saved.FreeBuyRandomIndex.Value) = (false, false, 0);
        // This starts the 30-second wait for the next random video row.
        ShopManager.Instance.FreeBuyTime();
    }
}
