/*
 * Builds the field of a duel and wires up what plays on it. Build makes the hidden arena, has Side
 * lay out each end with its line, slots and alarm strip, then gives the owner the fort, alarm and
 * brick generator that work on those nodes. The player's end lies toward positive Z, the way
 * BattleBrick rolls when moveToMe is set, so the signs used in both must agree.
 */
namespace Fortyard.Game;

/// <summary>The road as a duel has it: two ends in their sides' colours, and the bricks between them.</summary>
public sealed record DuelArenaLayout(Node Node, Node End, Node RivalEnd, Node Alarm, Node RivalAlarm)
{
    const float AlarmDepth = 10;
    const float NetDistance = 5;

    /// <summary>The scale of the bricks' parent, and so of their speed and their fall.</summary>
    const float BrickPace = 0.64f;

    static readonly Vector3 BrickSize = new(4.7f, 1.7f, 2);

    static readonly Template BrickTemplate = new("BattleBrick", node =>
    {
        var health = BrickArt.Dress(node, Color.White, BrickSize / BrickPace);
        health.Node.Scaled(1.05f / BrickSize.X);
        // The body serves only the fall: it meets nothing but the floor, and BattleBrick.Land
        // disables it before the brick is rolled by its position.
        var body = node.Add(new Body
        {
            Collider = node.Get<Collider>()!,
            Gravity = new Vector3(0, -50, 0),
            Bounciness = 0,
            CollidesWith = static other => other.Node.Tag == Tags.Floor,
        });
        node.Add(new BattleBrick(body, node.Get<MeshView>()!, health));
    });

    public static DuelArenaLayout Build(Node owner)
    {
        var arena = owner.Child("Arena").Hide();
        var (end, slots, alarm) = Side(arena, ArenaPlan.OwnLine, Theme.Blue);
        var (rivalEnd, rivalSlots, rivalAlarm) = Side(arena, ArenaPlan.RivalLine, Theme.Red);
        foreach (var slot in slots)
            slot.Add(new Turntable());
        Borders.Down(arena, ArenaPlan.RivalLine - 2 * ArenaPlan.RowSetback);

        // Sets the parent so high that a brick at RestY lies on the arena's zero height: 0.85 + 31
        // * 0.64 = 20.69, which leaves a resting centre at 0.85, half a brick up.
        var dropHeight = BrickSize.Y / 2 - BattleBrick.RestY * BrickPace;
        owner.Add(new BattleFort { plantform = slots, ioPlantform = rivalSlots });
        owner.Add(new BattleAlarm(alarm, rivalAlarm));
        // Chutes are divided by BrickPace because the parent's scale multiplies them again. They
        // start half a brick to the player's side of the middle, and the generator negates them
        // for the rival.
        owner.Add(new BattleBrickGenerate
        {
            brick = BrickTemplate,
            parent = arena.Child("Bricks", new Vector3(0, dropHeight, ArenaPlan.Middle)).Scaled(BrickPace),
            Chutes = [.. ((int[])[0, 2, -1, 1, -2])
                .Select(lane => new Vector3(lane * ArenaPlan.LaneWidth, 0, BrickSize.Z / 2) / BrickPace)],
            OwnColor = Theme.Blue,
            ioMat = Theme.Red,
        });
        return new(arena, end, rivalEnd, alarm.Node, rivalAlarm.Node);
    }

    static (Node End, Node[] Slots, AlarmFlash Alarm) Side(Node arena, float lineZ, Color color)
    {
        // 1 for the player's end and -1 for the rival's; multiplying depths by it mirrors one
        // layout for both.
        var outward = MathF.Sign(lineZ - ArenaPlan.Middle);
        var end = arena.Child("EndLine", new Vector3(0, 0, lineZ));
        end.Add(new Collider { Size = new Vector3(ArenaPlan.Width, 4, 0.2f), IsTrigger = true });
        end.Add(new BattleEndTrigger());
        end.Part("Camp", Camp(color, outward), Vector3.Zero);

        var alarm = BricksLayout.Flash(arena, lineZ - outward * AlarmDepth, ArenaPlan.Width, outward * AlarmDepth);
        alarm.Node.Add(new BattleAlarmTrigger());

        var net = arena.Child("BallNet", new Vector3(0, Balls.Height, ArenaPlan.Middle + outward * NetDistance));
        net.Add(new Collider { Size = new Vector3(ArenaPlan.Width, 1, 1), IsTrigger = true });
        net.Add(new BallNet(outward > 0 ? Tags.RivalBall : Tags.OwnBall));

        var slots = Enumerable.Range(0, BattleFort.SlotCount).Select(index =>
            end.Child("Slot", SlotPlace(index, outward) with { Y = 0.3f }).Turned(0, outward > 0 ? 0 : 180, 0));
        // The query is lazy, so this spread is what creates the slot nodes; enumerating it again
        // would create a second set.
        return (end, [.. slots], alarm);
    }

    /// <summary>
    /// Index 0 is two lanes toward positive X and index 4 two lanes toward negative X, all behind
    /// the line.
    /// </summary>
    static Vector3 SlotPlace(int index, int outward) =>
        new((BattleFort.SlotCount / 2 - index) * ArenaPlan.LaneWidth, 0, outward * ArenaPlan.RowSetback);

    /// <summary>A deck with five round pads, behind a chequered line between two pennants.</summary>
    static Mesh Camp(Color color, int outward) => Shapes.Standing(shapes =>
    {
        const int Chequers = 20;
        const float Chequer = ArenaPlan.Width / Chequers;
        shapes.Box(new Vector3(0, 0.1f, outward * 4.6f), new Vector3(ArenaPlan.Width + 1, 0.2f, 7.8f), color.Darker(0.2f));
        for (var index = 0; index < BattleFort.SlotCount; index++)
            shapes.Disc(SlotPlace(index, outward) with { Y = 0.25f }, 2.55f, color.Lighter(0.45f), 20);
        for (var i = 0; i < Chequers; i++)
            shapes.Box(new Vector3((i + 0.5f - Chequers / 2) * Chequer, 0.12f, 0),
                new Vector3(Chequer, 0.24f, Chequer), i % 2 == 0 ? Color.White : color);
        shapes.Mirrored(post => post
            .Box(new Vector3(14.6f, 3, 0), new Vector3(0.4f, 6, 0.4f), Theme.Cream)
            .Box(new Vector3(15.9f, 5, 0), new Vector3(2.4f, 1.8f, 0.2f), color));
    });
}
