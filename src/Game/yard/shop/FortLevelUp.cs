namespace Fortyard.Game;

/// <summary>Offers the next level for the gold price of the one being bought, against a few stars or a video.</summary>
public sealed class FortLevelUp(Popup fortLevelUpPop, FortCard curFort, FortCard nextFort) : SceneSingle<FortLevelUp>
{
    public const int StarPrice = 5;

    const int AdPosition = -2;
    const float ToastSeconds = 1;

    /// <summary>The purchase that waits for the player's answer.</summary>
    Purchase? waiting;

    public void OpenPop(Purchase purchase)
    {
        waiting = purchase;
        curFort.Show(purchase.Level);
        nextFort.Show(purchase.Level + 1);
        fortLevelUpPop.Open();
    }

    public void OnDiamondBtn()
    {
        if (Diamond.Balance < StarPrice)
        {
            TipPop.GenerateTip(LanguageManager.Translate("NoDiamond"), ToastSeconds);
        }
        else if (waiting?.IsPossible() == true)
        {
            Diamond.Instance.UseDiamond(StarPrice);
            AdFinish();
        }
    }

    public void OnAdBtn() => SDKManager.Instance.ShowADS(AdPosition, watched =>
    {
        if (!watched || !IsAlive)
            return;

        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        AdFinish();
    });

    /// <summary>Declines the offer.</summary>
    public void ClosePop() => Settle()?.GenerateFortNormal();

    void AdFinish()
    {
        if (Settle() is not { } purchase)
            return;

        BuyBar.Instance.OnShopBackBtn();
        purchase.GenerateFort();
    }

    /// <summary>Closes the popup and hands over the purchase, which only the first answer gets.</summary>
    Purchase? Settle()
    {
        var purchase = waiting;
        waiting = null;
        fortLevelUpPop.Close();
        return purchase;
    }
}
