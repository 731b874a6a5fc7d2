namespace Fortyard.Game;

/// <summary>Offers the next level for the gold price of the one being bought, against a few stars or a video.</summary>
public sealed class FortLevelUp(Popup fortLevelUpPop, FortCard curFort, FortCard nextFort) : SceneSingle<FortLevelUp>
{
    public const int StarPrice = 5;

    const int AdPosition = -2;

    (Action Accepted, Action Declined)? answers;
    float price;

    /// <summary>Exactly one of the two callbacks runs, when the player has answered.</summary>
    public void OpenPop(int level, float goldPrice, Action accepted, Action declined)
    {
        (answers, price) = ((accepted, declined), goldPrice);
        curFort.Show(level);
        nextFort.Show(level + 1);
        fortLevelUpPop.Open();
    }

    public void OnDiamondBtn()
    {
        if (Diamond.Balance < StarPrice)
        {
            TipPop.GenerateTip(LanguageManager.Translate("NoDiamond"), 1);
            return;
        }
        if (!Purchase.IsPossible(price))
            return;
        Diamond.Instance.UseDiamond(StarPrice);
        Answer(accept: true);
    }

    public void OnAdBtn() => SDKManager.Instance.ShowADS(AdPosition, watched =>
    {
        if (!watched || !IsAlive)
            return;
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        Answer(accept: true);
    });

    public void ClosePop() => Answer(accept: false);

    void Answer(bool accept)
    {
        if (answers is not var (accepted, declined))
            return;
        answers = null;
        fortLevelUpPop.Close();
        if (accept)
            BuyBar.Instance.OnShopBackBtn();
        (accept ? accepted : declined)();
    }
}
