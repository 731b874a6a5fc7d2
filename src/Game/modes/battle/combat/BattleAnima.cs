/*
 * Plays the opening of a duel when its node is shown: OnEnable runs Meet, Advise and Begin as one
 * sequence. The fight waits for it, since Begin starts the bricks and calls BeginFight, about 1.7
 * seconds in, or 3.2 when the hint is given. Begin then shows the start sign over the running
 * fight and at last hides the node, so that the next duel's Show sets the sequence off again.
 */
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
    const float MaskInSeconds = 0.2f;
    const float MaskDimSeconds = 0.4f;
    const float MaskOutSeconds = 0.5f;

    const float TipGrowSeconds = 0.5f;
    const float TipHoldSeconds = 1;
    const float TipShrinkSeconds = 0.3f;
    const float TipLastScale = 0.5f;

    const float StartGrowSeconds = 0.4f;
    const float StartShakeSeconds = 0.3f;
    const float StartShakeDegrees = 20;
    const float StartFadeSeconds = 0.8f;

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

    /// <summary>
    /// Concat enters a part only when the one before has ended, so Advise reads the integral after
    /// Meet is over.
    /// </summary>
    protected override void OnEnable() => Run(Meet().Concat(Advise()).Concat(Begin()));

    static void FlyIn(Node plate, Vector3 from)
    {
        // Sets the starting place anew, whatever offset the last FlyOut left; zero is the parent's
        // middle.
        plate.Show().LocalPosition = from;
        plate.MoveLocalTo(Vector3.Zero, FlySeconds).Eased(Ease.OutBack).Unscaled();
    }

    static void FlyOut(Node plate, float distance) =>
        plate.MoveBy(Vector3.UnitY * distance, LeaveSeconds).Eased(Ease.InBack).Unscaled().OnComplete(() => plate.Hide());

    IEnumerable<Wait> Meet()
    {
        tip.Hide();
        mask.Opacity = 0;
        // Rises to full in 0.2 seconds and falls to 0.4 in another 0.4. Both end within the second
        // that Meet holds, so they do not run into the fade in Advise.
        mask.FadeTo(1, MaskInSeconds).Unscaled().OnComplete(() => mask.FadeTo(DimmedMask, MaskDimSeconds).Unscaled());
        FlyIn(ioName, ioPos);
        FlyIn(myName, myPos);
        Versus.Show().PopIn(FlySeconds);
        yield return Wait.RealSeconds(FlySeconds + HoldSeconds);

        FlyOut(ioName, -LeaveDistance);
        FlyOut(myName, LeaveDistance);
        yield return Wait.RealSeconds(LeaveSeconds);
        Versus.Hide();
    }

    IEnumerable<Wait> Advise()
    {
        // A new player starts at 200 and gets the hint; from 231 on it is skipped.
        if (Saved.PlayerIntegral.Value <= BeginnerIntegral)
        {
            tip.Show().PopIn(TipGrowSeconds);
            yield return Wait.RealSeconds(TipGrowSeconds + TipHoldSeconds);
            tip.ScaleTo(TipLastScale, TipShrinkSeconds).Unscaled();
        }

        mask.FadeTo(0, MaskOutSeconds).Unscaled();
        yield return Wait.RealSeconds(MaskOutSeconds);
        tip.Hide();
    }

    IEnumerable<Wait> Begin()
    {
        BattleBrickGenerate.Instance.GenerateBrick();
        BattleFort.Instance.BeginFight();
        Battle.Instance.aimArea.Show();
        // Opacity is set back because the last run faded the sign to 0.
        start.Show().Opacity = 1;
        start.PopIn(StartGrowSeconds);
        yield return Wait.RealSeconds(StartGrowSeconds);
        start.PunchRotation(new Vector3(0, 0, StartShakeDegrees), StartShakeSeconds, vibrato: 10);
        yield return Wait.Seconds(StartShakeSeconds);
        start.FadeTo(0, StartFadeSeconds);
        yield return Wait.Seconds(StartFadeSeconds);
        start.Hide();
        Node.Hide();
    }
}
