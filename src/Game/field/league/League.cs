namespace Fortyard.Game;

/// <summary>The ladder of 46 ranks, and the badge that shows the current one.</summary>
public sealed class League : SceneSingle<League>
{
    public const int TopRank = 45;

    const float TargetPerTankPrice = 3;

    /// <summary>The first rank's target is this many base healths, the second's twice as many, and so on.</summary>
    const int HealthsPerRank = 47;

    const float AppearDelay = 0.2f;
    const float AppearSeconds = 0.5f;
    const float FlightDelay = 0.5f;
    const float FlightSeconds = 1;
    const float LandingScale = 1.6f;
    const float LandingSeconds = 0.3f;

    static readonly (string Title, int Grades)[] Titles =
    [
        ("Corporal", 4), ("Sergeant", 4), ("Staff sergeant", 4), ("Ensign", 4), ("Lieutenant", 4), ("Captain", 4),
        ("Major", 4), ("Lieutenant Colonel", 4), ("Colonel", 4), ("Knight", 5), ("Crown", 5),
    ];

    /// <summary>Raised when a new badge has landed on the bar.</summary>
    public event Action? AnimaFinish;

    /// <summary>Each rank's key in the language table.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. Titles.SelectMany(title => Enumerable.Range(1, title.Grades).Select(grade => title.Title + grade.Plain()))];

    /// <summary>What the league bar must collect at each rank.</summary>
    public static IReadOnlyList<float> leagueTarget { get; } = InitLeagueTarget(TopRank);

    public static int curLeague => Saved.League.Value;

    /// <summary>The badge on the league bar.</summary>
    public required Image leagueParent { get; init; }

    public required UIText leagueName { get; init; }

    /// <summary>Makes the large badge that flies to the bar.</summary>
    public required Template newLeague { get; init; }

    /// <summary>The badge in the suggestion panel.</summary>
    public required Image mainParent { get; init; }

    public required UIText mainName { get; init; }

    public required RankPop rankPop { get; init; }

    /// <summary>What the hit points of every enemy and brick of a rank are made from.</summary>
    public static float BaseHealth(int rank) => leagueTarget[rank] / (HealthsPerRank * (rank + 1));

    public void LeagueUp()
    {
        if (curLeague == TopRank)
            return;
        Saved.League.Value++;
        TTADManager.Instance.Update_Level_Rank(curLeague);
        UpdateMainLeague();
        if (curLeague <= Saved.MaxLeague.Value)
        {
            LeagueAnima();
            return;
        }
        Saved.MaxLeague.Value = curLeague;
        rankPop.Show();
    }

    public void LeagueDown()
    {
        if (curLeague == 0)
            return;
        SetLeague(curLeague - 1);
        TTADManager.Instance.Downgrade_Level_Rank(curLeague);
    }

    public void SetLeague(int rank)
    {
        Saved.League.Value = rank;
        LeagueAnima();
        UpdateMainLeague();
        Progress.Instance.Refresh();
    }

    public void UpdateUI() => (leagueParent.Sprite, leagueName.text) = (Badges.Of(curLeague), Names[curLeague]);

    public void UpdateMainLeague() => (mainParent.Sprite, mainName.text) = (Badges.Of(curLeague), Names[curLeague]);

    /// <summary>The rank's badge springs up in the middle of the screen and then takes the old one's place.</summary>
    public void LeagueAnima()
    {
        var badge = newLeague.Spawn(CanvasLayers.Instance.Banners);
        badge.Get<Image>()!.Sprite = Badges.Of(curLeague);
        badge.PopIn(AppearSeconds, AppearDelay).OnComplete(() =>
        {
            var slot = leagueParent.Node;
            badge.MoveTo(slot.Position, FlightSeconds).Eased(Ease.InBack).Delayed(FlightDelay).Unscaled();
            badge.ScaleTo(slot.Size.X / badge.Size.X, FlightSeconds).Eased(Ease.InBack).Delayed(FlightDelay).Unscaled()
                .OnComplete(() => Land(badge));
        });
    }

    protected override void Start()
    {
        UpdateUI();
        UpdateMainLeague();
    }

    static float[] InitLeagueTarget(int leagueNumber) =>
        [.. FortTable.fortInitPrice.Take(leagueNumber + 1).Select(price => TargetPerTankPrice * price)];

    void Land(Node badge)
    {
        badge.Destroy();
        UpdateUI();
        leagueParent.Node.Scaled(LandingScale).ScaleTo(1, LandingSeconds).Unscaled();
        AnimaFinish?.Invoke();
    }
}
