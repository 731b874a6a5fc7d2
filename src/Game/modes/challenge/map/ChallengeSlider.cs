namespace Fortyard.Game;

/// <summary>The stage bar, and the attack bonus that the stage earns in the main game.</summary>
/// <param name="points">A marker for each stage.</param>
public sealed class ChallengeSlider(Slider fg, IReadOnlyList<Node> points) : SceneSingle<ChallengeSlider>
{
    public static void SavePointAdd()
    {
        if (ChallengeProgress.Stage > 0)
            Saved.PointAdd.Value = ChallengeProgress.AttackFactors[ChallengeProgress.Stage];
    }

    public void CheckPoint()
    {
        fg.Value = (float)ChallengeProgress.Passed / ChallengeProgress.LevelCount;
        foreach (var (stage, point) in points.Index())
            point.SetShown(stage == ChallengeProgress.Stage);
        SavePointAdd();
    }

    protected override void Start() => CheckPoint();
}
