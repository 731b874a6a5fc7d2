namespace Fortyard.Game;

// Ways to try the UFO out that play does not use: its parts on demand, and a patrol in place of the single pass.
public sealed partial class Eventt
{
    const float HopSeconds = 0.5f;
    const float LegSeconds = 6;
    const float LegPauseSeconds = 8;
    const int DepthJitter = 10;

    Spline[]? legs;

    /// <summary>The anchors of the patrol's way out and of its way back.</summary>
    public required IReadOnlyList<Vector3[]> pathPos { get; init; }

    public void TestEvntPop() => eventPop.Show(DrawBonus());

    public void TestGudie() => PopUFOGuide();

    public void TestSplineMove() => TakeOff();

    /// <summary>How it would face if it turned with its path.</summary>
    public Quaternion GetRotation(float param) => spline.HeadingFrom(curNodeIndex, param);

    public void StartMove()
    {
        InitSpline();
        craft.Show();
        Run(nameof(SplineMove), EventMove());
    }

    public void ResetPath() => legs = [.. pathPos.Select(anchors => new Spline([.. anchors.Select(Jittered)]))];

    static Vector3 Jittered(Vector3 anchor) => anchor + Vector3.UnitZ * Dice.Decor.Range(-DepthJitter, DepthJitter);

    IEnumerable<Wait> EventMove()
    {
        var initPos = craft.Position;
        legs ??= [.. pathPos.Select(anchors => new Spline(anchors))];
        craft.MoveTo(legs[0].At(0), HopSeconds);
        yield return Wait.Seconds(HopSeconds);
        foreach (var leg in legs)
        {
            Tween.Run(craft, LegSeconds, share => craft.Position = leg.At(share)).Eased(Ease.Linear);
            yield return Wait.Seconds(LegPauseSeconds);
        }
        craft.MoveTo(initPos, HopSeconds);
        ResetPath();
        After(AfterMissSeconds, StartMove, nameof(StartSplineMove));
    }
}
