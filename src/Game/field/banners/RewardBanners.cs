namespace Fortyard.Game;

/// <summary>The shows that announce a boost or a new rank. None of them changes the game or takes a tap.</summary>
public sealed class RewardBanners : SceneSingle<RewardBanners>
{
    const float RainSeconds = 2.5f;

    public required Node fiveAnima { get; init; }

    public required Node speedAnima { get; init; }

    public required GoldDown Rain { get; init; }

    public required Node Pass { get; init; }

    public static void ShowFiveFold() => Announce(banners =>
    {
        banners.fiveAnima.Show();
        banners.Rain.RainFor(RainSeconds);
    });

    public static void ShowSpeedUp() => Announce(banners => banners.speedAnima.Show());

    protected override void Start() => Progress.Instance.RankChanged += () => Pass.Show();

    /// <summary>Waits a moment of game time, and so until the popup that granted the boost is out of the way.</summary>
    static void Announce(Action<RewardBanners> show) => IfPresent?.After(World.StepSeconds, () => show(Instance));
}
