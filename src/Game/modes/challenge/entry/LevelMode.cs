namespace Fortyard.Game;

/// <summary>The way from the main scene into the challenge, and the badge that tells of tries that can still be used.</summary>
public sealed class LevelMode(Node tip) : SceneSingle<LevelMode>
{
    const float ReminderSeconds = 20;

    /// <summary>The boosts and the leave time store themselves as the scene ends.</summary>
    public void OnPlayBtn() => World.Scenes.Load(Scenes.Challenge);

    public void CheckChallenge()
    {
        if (Saved.DragGuide.Value)
            tip.SetShown(Saved.RemainChallenge.Value > 0 && ChallengeProgress.Passed < ChallengeProgress.LevelCount);
    }

    public void CheckChallengeAfter() => After(ReminderSeconds, CheckChallenge);

    protected override void Start()
    {
        CheckChallenge();
        OfflineReward.Instance.DayChecked += CheckChallenge;
    }
}
