/*
 * League.LeagueUp calls Show once a new best rank is saved, and Start calls it again while
 * RankRewardDue is still set. Claiming pays the reward and finishes; taking the bonus raises a
 * saved total, gives stars and finishes too. Doubling only pays and hides its button, so the popup
 * stays open for one of the other two. Finish clears both saved flags, and until then they carry
 * the state across restarts.
 */
namespace Fortyard.Game;

/// <summary>
/// Celebrates a new best rank. Its reward can be claimed, doubled by a video, or traded for a lasting bonus by another; until the
/// player has chosen, it opens again on every start.
/// </summary>
public sealed class RankPop(Popup popup) : Component
{
    const int CoinsPerRank = 1440;
    const float StarGrowth = 1.12f;
    const int DoubleAdPosition = -20;
    const int FirstPushedAd = -15;
    const int PushedAdRanks = 5;
    const float PartSeconds = 0.2f;
    const float PartStagger = 0.1f;

    public required (Image Badge, UIText Name) Previous { get; init; }

    public required (Image Badge, UIText Name) Reached { get; init; }

    public required Label awardText { get; init; }

    public required Label starText { get; init; }

    public required UIText BonusText { get; init; }

    public required Label BonusStars { get; init; }

    /// <summary>The button that pays the reward once more.</summary>
    public required Node newADBtn { get; init; }

    /// <summary>The parts that spring up one after another.</summary>
    public required IReadOnlyList<Node> Parts { get; init; }

    static int Rank => League.curLeague;

    static float GoldReward => SunFlower.Instance.GetCoin() * CoinsPerRank;

    /// <summary>
    /// The power is cut to a whole number before one is added: rank 10 gives 3.1, so 4 stars, and
    /// rank 20 gives 9.6, so 10.
    /// </summary>
    static int StarReward => (int)Math.Pow(StarGrowth, Rank) + 1;

    static int BonusStarReward => 2 * Rank;

    /// <summary>Odd ranks raise the attack, even ones the discount.</summary>
    static (FloatSetting Total, float Percent, string Key) Bonus => Rank % 2 == 1
        ? (Saved.RankAdditionAtk, Rank / 2 + 1, "RankBonusAttack")
        : (Saved.RankAdditionDiscount, Rank / 2 * 0.5f, "RankBonusDiscount");

    /// <summary>
    /// Needs a rank of at least 1, as the previous badge and name are looked up at Rank - 1. The
    /// debt is saved before anything is shown.
    /// </summary>
    public void Show()
    {
        Saved.RankRewardDue.Value = true;
        (Previous.Badge.Sprite, Previous.Name.text) = (Badges.Of(Rank - 1), League.Names[Rank - 1]);
        (Reached.Badge.Sprite, Reached.Name.text) = (Badges.Of(Rank), League.Names[Rank]);
        awardText.Text = "x" + Conversion.StringUnit(GoldReward);
        (starText.Text, BonusStars.Text) = ($"x{StarReward}", $"x{BonusStarReward}");
        BonusText.SetFormat(Bonus.Key, Bonus.Percent.Plain());
        // A popup reopened after doubling comes without the button, so one promotion is doubled at
        // most once.
        newADBtn.SetShown(!Saved.RankRewardDoubled.Value);

        FortGenerate3D.Instance.ResetDragFort();
        popup.Open();
        foreach (var (index, part) in Parts.Index())
            part.PopIn(PartSeconds, index * PartStagger);
        AudioManager.Instance.PlayAudio(Sounds.getReward);
        CheckPushAD();
    }

    public void OnClaimBtn()
    {
        PayReward();
        Finish();
    }

    /// <summary>
    /// The answer may come after this component has gone or the button has been hidden, and then
    /// nothing is paid. Otherwise the flag is saved and the reward paid now; a later claim pays it
    /// a second time.
    /// </summary>
    public void OnAdPressed() => SDKManager.Instance.ShowADS(DoubleAdPosition, watched =>
    {
        if (!watched || !IsAlive || !newADBtn.IsActive)
            return;
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        Saved.RankRewardDoubled.Value = true;
        PayReward();
        newADBtn.Hide();
    });

    public void OnAdBtn() => TTADManager.Instance.Offer("UnlockLeague", popup, () =>
    {
        // Rank 7 adds 7 / 2 + 1 = 4 to the attack total, and rank 8 adds 4 * 0.5 = 2 to the
        // discount. The halving is in whole numbers.
        Bonus.Total.Value += Bonus.Percent;
        FlyDiamond.Instance.IAP_Star(BonusStars.Node);
        Diamond.Instance.GetDiamond(BonusStarReward);
        TTADManager.Instance.Get_Coins(BonusStarReward, "UnlockLeague_Double");
        Finish();
    });

    protected override void Start()
    {
        if (Saved.RankRewardDue.Value && Rank > 0)
            Show();
    }

    /// <summary>
    /// Rank 1 uses position -15, rank 3 uses -17, and rank 5 and above stay at -19, just short of
    /// the doubling video's -20. No callback is passed, so nothing is earned here.
    /// </summary>
    static void CheckPushAD() =>
        SDKManager.Instance.ShowADS(FirstPushedAd + 1 - Math.Min(Rank, PushedAdRanks), checkVip: true, null);

    void PayReward()
    {
        Diamond.Instance.GetDiamond(StarReward);
        Gold.Instance.GetGold(GoldReward);
        FlyDiamond.Instance.IAP_Star(starText.Node);
        FlyDiamond.Instance.IAP_Gold(awardText.Node);
    }

    /// <summary>
    /// LeagueUp leaves out the badge's flight when it opens this popup, so it is played here, once
    /// the popup no longer covers the screen.
    /// </summary>
    void Finish()
    {
        Saved.RankRewardDue.Value = Saved.RankRewardDoubled.Value = false;
        popup.CloseAtOnce();
        League.Instance.LeagueAnima();
        Menu3D.Instance.UpdateEquipment();
    }
}
