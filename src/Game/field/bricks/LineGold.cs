/*
 * GenerateLine takes a trail from the pool and picks a list of single-axis moves by where the
 * brick stood relative to the rectangle. Follow plays them one after another, each completion
 * starting the next, and Finish then sends the trail back to the pool and spawns the flash. The
 * trails in flight are the children of lineParent, which is how StopLine and ClearLine find them.
 */
namespace Fortyard.Game;

/// <summary>
/// Draws a gold trail from a destroyed brick that zigzags to the edge of a rectangle, which flashes when it arrives.
/// </summary>
public sealed class LineGold : SceneSingle<LineGold>
{
    const float LingerSeconds = 1;
    const float Margin = 4;
    const float BackMargin = 5;
    const float QuickestMove = 0.1f;
    const float ShortMove = 0.2f;
    const float LongMove = 0.4f;
    const float FlashGrowSeconds = 0.25f;
    const float FlashFadeSeconds = 0.3f;
    const float FlashOpacity = 0.35f;
    /// <summary>
    /// Element indices for WithElement: 0 is x and 2 is z.
    /// </summary>
    const int AxisX = 0;
    const int AxisZ = 2;

    static readonly Vector3 FlashScale = new(2.1f, 1, 0.8f);

    public required Template Trail { get; init; }

    public required Template goldShadow { get; init; }

    public required Node lineParent { get; init; }

    /// <summary>The far corner on the right of the screen, and the near one on the left.</summary>
    public required (Vector3 Far, Vector3 Near) boundary { get; init; }

    /// <summary>
    /// Both axes grow toward the near left corner. With corners at (-14, 1) and (14, 19), right is
    /// -14 and left 14, top is 1 and down 19, so right and top are the lower bounds in the ranges
    /// below.
    /// </summary>
    float top => boundary.Far.Z;

    float right => boundary.Far.X;

    float down => boundary.Near.Z;

    float left => boundary.Near.X;

    public void GenerateLine(Node from)
    {
        var start = from.Position with { Y = boundary.Far.Y };
        var line = Pool.Take(Trail, start, lineParent);
        // The list is empty only for a start inside the rectangle or on its edge; that trail
        // glides straight to the middle instead.
        if (FirstMoves(start) is { Length: > 0 } moves)
            Follow(line, moves, 0);
        else
            line.MoveTo((boundary.Far + boundary.Near) / 2, Between(ShortMove, LongMove)).OnComplete(() => Finish(line));
    }

    /// <summary>Freezes every trail where it is.</summary>
    public void StopLine()
    {
        foreach (var line in lineParent.Children)
            line.KillTweens();
    }

    public void ClearLine()
    {
        // Walks a copy, because returning a trail may take it out of the list of children.
        foreach (var line in lineParent.Children.ToArray())
            Pool.Return(line);
    }

    static float Between(float a, float b) => Dice.Decor.Range(a, b);

    static Move X(float to, float longest = LongMove) => new(AxisX, to, Between(QuickestMove, longest));

    static Move Z(float to, float longest = LongMove) => new(AxisZ, to, Between(QuickestMove, longest));

    /// <summary>
    /// A brick at z -20 with top at 1 first slides to an x between -18 and 18, then runs to z -9.5,
    /// halfway to the edge, before the second leg. One beyond the near edge or beside the rectangle
    /// needs no detour and goes directly to the edge.
    /// </summary>
    Move[] FirstMoves(Vector3 p) =>
        p.Z < top ? [X(Between(right - Margin, left + Margin)), Z((top + p.Z) / 2), .. SecondLeg()]
        : p.Z > down ? [X(Between(right, left)), Z(down)]
        : p.X > left ? [X(left)]
        : p.X < right ? [X(right)]
        : [];

    /// <summary>Arrives from the front half of the time, and otherwise goes round a side or the back.</summary>
    Move[] SecondLeg()
    {
        if (Dice.Decor.Range(0, 2) == 1)
            return [X(Between(right, left)), Z(top)];
        // A third of the remaining half, so one trail in six, passes up to 4 units outside the
        // right edge and then turns in. Of the rest, a third does the same on the left, one in
        // nine overall, and two in nine go round the back.
        if (Dice.Decor.Range(0, 3) == 0)
            return [X(Between(right - Margin, right)), Z(Between(top, down)), X(right, ShortMove)];
        var aside = X(Between(left, left + Margin));
        return Dice.Decor.Range(0, 3) == 1
            ? [aside, Z(Between(top, down)), X(left, ShortMove)]
            : [aside, Z(Between(down, down + BackMargin)), X(Between(right, left), ShortMove), Z(down, ShortMove)];
    }

    /// <summary>
    /// The target is built from the position at the moment the move begins, so the other two
    /// coordinates keep what earlier moves gave them.
    /// </summary>
    void Follow(Node line, Move[] moves, int next)
    {
        if (next == moves.Length)
        {
            Finish(line);
            return;
        }
        var (axis, to, seconds) = moves[next];
        line.MoveTo(line.Position.WithElement(axis, to), seconds).Eased(Ease.Linear)
            .OnComplete(() => Follow(line, moves, next + 1));
    }

    /// <summary>
    /// The trail stays for a second so that its tail, which lasts 0.6 seconds in BricksLayout, can
    /// run out before reuse. The fade ends by destroying the flash, so it has to outlast the
    /// growth.
    /// </summary>
    void Finish(Node line)
    {
        Pool.ReturnAfter(line, LingerSeconds);
        var flash = goldShadow.Spawn(Node);
        flash.ScaleTo(FlashScale, FlashGrowSeconds);
        flash.FadeTo(FlashOpacity, FlashFadeSeconds).OnComplete(flash.Destroy);
    }

    readonly record struct Move(int Axis, float To, float Seconds);
}
