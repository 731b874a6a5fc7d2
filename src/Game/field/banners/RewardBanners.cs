namespace Fortyard.Game;

/// <summary>The shows that announce a boost or a new rank. None of them changes the game or takes a tap.</summary>
public sealed class RewardBanners : SceneSingle<RewardBanners>
{
    const float RainSeconds = 2.5f;

    public required Node fiveAnima { get; init; }

    public required Node speedAnima { get; init; }

    public required GoldDown Rain { get; init; }

    public required Node Pass { get; init; }

    public static void ShowFiveFold()
    {
        if (IfPresent is not { } banners)
            return;
        banners.fiveAnima.Show();
        banners.Rain.RainFor(RainSeconds);
    }

    public static void ShowSpeedUp() => IfPresent?.speedAnima.Show();

    protected override void Start() => Progress.Instance.RankChanged += () => Pass.Show();
}
