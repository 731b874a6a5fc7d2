namespace Fortyard.Game;

/// <summary>The intro of a duel: the two names meet, a beginner gets a hint, and the bricks begin.</summary>
public sealed class BattleAnima : Component
{
    const int BeginnerIntegral = 230;
    const float FlySeconds = 0.5f;
    const float HoldSeconds = 0.5f;
    const float LeaveSeconds = 0.2f;
    const float LeaveDistance = 50;
    const float DimmedMask = 0.4f;

    public required Node mask { get; init; }

    /// <summary>The rival's plate. Like the player's, its place is its parent's middle.</summary>
    public required Node ioName { get; init; }

    public required Node myName { get; init; }

    /// <summary>Where the rival's plate flies in from.</summary>
    public required Vector3 ioPos { get; init; }

    public required Vector3 myPos { get; init; }

    public required Node Versus { get; init; }

    public required Node start { get; init; }

    public required Node tip { get; init; }

    protected override void OnEnable() => Run(Meet().Concat(Begin()));

    static void FlyIn(Node plate, Vector3 from)
    {
        plate.Show().LocalPosition = from;
        plate.MoveLocalTo(Vector3.Zero, FlySeconds).Eased(Ease.OutBack).Unscaled();
    }

    static void FlyOut(Node plate, float distance) =>
        plate.MoveBy(Vector3.UnitY * distance, LeaveSeconds).Eased(Ease.InBack).Unscaled().OnComplete(() => plate.Hide());

    IEnumerable<Wait> Meet()
    {
        tip.Hide();
        mask.Opacity = 0;
        mask.FadeTo(1, 0.2f).Unscaled().OnComplete(() => mask.FadeTo(DimmedMask, 0.4f).Unscaled());
        FlyIn(ioName, ioPos);
        FlyIn(myName, myPos);
        Versus.Show().PopIn(FlySeconds);
        yield return Wait.RealSeconds(FlySeconds + HoldSeconds);

        FlyOut(ioName, -LeaveDistance);
        FlyOut(myName, LeaveDistance);
        yield return Wait.RealSeconds(LeaveSeconds);
        Versus.Hide();
    }

    IEnumerable<Wait> Begin()
    {
        if (Saved.PlayerIntegral.Value <= BeginnerIntegral)
        {
            tip.Show().PopIn(0.5f);
            yield return Wait.RealSeconds(1.5f);
            tip.ScaleTo(0.5f, 0.3f).Unscaled();
        }

        mask.FadeTo(0, 0.5f).Unscaled();
        yield return Wait.RealSeconds(0.5f);

        tip.Hide();
        BattleBrickGenerate.Instance.GenerateBrick();
        BattleFort.Instance.BeginFight();
        Battle.Instance.aimArea.Show();
        start.Show().Opacity = 1;
        start.PopIn(0.4f);
        yield return Wait.RealSeconds(0.4f);
        start.PunchRotation(new Vector3(0, 0, 20), 0.3f, vibrato: 10);
        yield return Wait.Seconds(0.3f);
        start.FadeTo(0, 0.8f);
        yield return Wait.Seconds(0.8f);
        start.Hide();
        Node.Hide();
    }
}
