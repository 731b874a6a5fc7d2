namespace Fortyard.Game;

/// <summary>The three ways to buy the level of a shop row.</summary>
public sealed class FortPurchase(int FortLevel) : Component
{
    const int AdPosition = -1;

    public void OnPurchaseBtn()
    {
        if (ShopManager.Instance.BuyCD() && CheckRoom())
            Purchase.ForGold(FortLevel, FortLevel, ShopManager.fortCurPrice(FortLevel - 1));
    }

    public void OnStarBtn()
    {
        var price = FortTable.fortStarPrice[FortLevel - 1];
        if (!CheckRoom() || !Diamond.Instance.TrySpend(price))
            return;
        Place();
        TTADManager.Instance.Consume_Star("FortShop", price);
    }

    public void OnFreeBtn()
    {
        if (CheckRoom())
            SDKManager.Instance.ShowADS(AdPosition, OnAdEnded);
    }

    static bool CheckRoom()
    {
        var yard = Plantform3D.Instance;
        if (!yard.CheckFullFort())
            return true;
        TipPop.Instance.ShowFull();
        yard.GenerateFullAlarm();
        yard.CheckTrashGuide();
        yard.CheckAutoGuide();
        return false;
    }

    void OnAdEnded(bool watched)
    {
        if (!IsAlive)
            return;
        if (!watched)
        {
            TipPop.GenerateStarTip(TipPop.NoAd);
            return;
        }
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        Place();
        ShootShop3D.Instance.OnShopBackBtn();
        (Saved.FreeBuy.Value, Saved.FreeBuyRandom.Value, Saved.FreeBuyRandomIndex.Value) = (false, false, 0);
        ShopManager.Instance.FreeBuyTime();
    }

    void Place()
    {
        FortGenerate3D.Instance.GenerateFort(FortTemplates.Of(FortLevel));
        Plantform3D.Instance.SaveFort();
    }
}
