namespace Fortyard.Game;

/// <summary>
/// Rewards that take a moment to arrive, and the five-fold buff on them. What is on its way is also stored, so that it is
/// paid even if the process dies first.
/// </summary>
public sealed partial class FlyDiamond : SceneSingle<FlyDiamond>
{
    const int BuffFactor = 5;
    const int DividedGrants = 4;
    const int BuffSeconds = 60;
    const float QuickestGoldSeconds = 0.5f;
    const float SlowestGoldSeconds = 1;
    const float QuickestStarSeconds = 1;
    const float SlowestStarSeconds = 1.5f;
    const float StarShrink = 0.5f;

    readonly List<Grant> pending = [];

    /// <summary>Gold that was on its way when the last run died; the first frame pays it.</summary>
    float leftOver;

    /// <summary>The factor on delayed gold.</summary>
    public int addtion { get; private set; } = 1;

    /// <summary>Pays gold a moment later: once, or four times over when <paramref name="divide"/> is set.</summary>
    public void DestroyBrick(float reward, bool updateProgress, bool divide)
    {
        for (var i = 0; i < (divide ? DividedGrants : 1); i++)
            GenerateFlyGoldWithPos(reward, updateProgress);
    }

    public void GenerateFlyGoldWithPos(float reward, bool updateProgress) => PayLater(reward, updateProgress, isBuffed: true);

    /// <summary>One coin, or four, flies to the counter and pays on its way. The buff and the league bar do not apply.</summary>
    public void DestroyTrash(Node GeneratePos, float reward, bool divide)
    {
        for (var i = 0; i < (divide ? DividedGrants : 1); i++)
        {
            Fly(newFlyGold, GeneratePos, Counters.Instance.Coin.Position, Spread());
            PayLater(reward, creditsLeague: false, isBuffed: false);
        }
    }

    /// <summary>Stars fly from a brick to the counter, and each is added on its way.</summary>
    public void DestroyBoss(Node GeneratePos, int reward)
    {
        Saved.StarsOnTheirWay.Value += reward;
        for (var i = 0; i < reward; i++)
        {
            var seconds = Dice.Play.Range(QuickestStarSeconds, SlowestStarSeconds);
            Fly(flyStar, GeneratePos, Counters.Instance.Star.Position, spread: default).ScaleTo(StarShrink, seconds).Unscaled();
            After(Wait.RealSeconds(seconds), () => PayStars(1));
        }
        BumpOnArrival(Counters.Instance.Star);
    }

    /// <summary>Of two buffs that overlap, the first to end ends both.</summary>
    public void StartAddtionBuff(int time = BuffSeconds)
    {
        Run(AddtionBuff(time));
        RewardBanners.ShowFiveFold();
    }

    protected override void Awake() => leftOver = Saved.GoldOnItsWay.Value;

    protected override void Start()
    {
        if (leftOver > 0)
            Gold.Instance.GetGold(leftOver);
        leftOver = 0;
        StorePending();
        PayStars(Saved.StarsOnTheirWay.Value);
    }

    protected override void OnLeave()
    {
        foreach (var grant in pending.ToArray())
            Pay(grant);
        PayStars(Saved.StarsOnTheirWay.Value);
    }

    static void PayStars(int count)
    {
        if (count == 0 || count > Saved.StarsOnTheirWay.Value)
            return;
        Saved.StarsOnTheirWay.Value -= count;
        Diamond.Instance.GetDiamond(count);
        TTADManager.Instance.Get_Coins(count, "Destroy_Starbricks");
    }

    IEnumerable<Wait> AddtionBuff(int time)
    {
        addtion = BuffFactor;
        StorePending();
        yield return Wait.Seconds(time);
        addtion = 1;
        StorePending();
    }

    void PayLater(float reward, bool creditsLeague, bool isBuffed)
    {
        var grant = new Grant(MathF.Max(reward, 1), creditsLeague, isBuffed);
        pending.Add(grant);
        StorePending();
        After(Dice.Play.Range(QuickestGoldSeconds, SlowestGoldSeconds), () => Pay(grant));
    }

    void Pay(Grant grant)
    {
        if (!pending.Remove(grant))
            return;
        StorePending();
        Gold.Instance.GetGold(Worth(grant));
        if (grant.CreditsLeague)
            Progress.Instance.UpdateValue(grant.Reward * RankFactor.Current);
    }

    float Worth(Grant grant) => grant.Reward * (grant.IsBuffed ? addtion : 1);

    void StorePending() => Saved.GoldOnItsWay.Value = leftOver + pending.Sum(Worth);

    readonly record struct Grant(float Reward, bool CreditsLeague, bool IsBuffed);
}
