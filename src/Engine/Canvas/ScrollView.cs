namespace Fortyard.Engine;

/// <summary>Slides a tall content node, which hangs from the top of its box, by drag, fling and wheel.</summary>
public sealed class ScrollView(Node content) : HitArea, IUpdate
{
    /// <summary>A press that has moved this far is a scroll, and no longer a tap on what lies under it.</summary>
    const float DragThreshold = 12;
    /// <summary>A press on a list that moves faster than this, in units a frame, only stops it, and taps no row.</summary>
    const float CatchSpeed = 6;

    const float FlingKeptPerFrame = 0.92f;
    const float SpeedPerWheelNotch = 11;

    float? grabbedAt;
    bool isDragging;
    float speed;

    public Node Content => content;

    /// <summary>How far the top of the content lies above the top of the box.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            content.LocalPosition = new Vector3(0, (Node.Size.Y - content.Size.Y) / 2 + field, 0);
        }
    }

    public float Range => MathF.Max(0, content.Size.Y - Node.Size.Y);

    /// <summary>Scrolls so that something in the content is in the middle of the box, as nearly as the ends allow.</summary>
    public void CenterOn(Node target)
    {
        var height = 0f;
        for (var node = target; node != content; node = node.Parent!)
            height += node.LocalPosition.Y + node.Anchor.Y * node.Parent!.Size.Y / 2;
        Offset = (content.Size.Y - Node.Size.Y) / 2 - height;
    }

    public void Update()
    {
        var isUnderPointer = Input.Over?.IsWithin(Node) ?? false;
        if (Input.WasPressed && isUnderPointer)
            Grab();
        if (!Input.IsDown)
            grabbedAt = null;

        if (grabbedAt is { } from)
        {
            Drag(Input.Position.Y - from);
            return;
        }
        if (isUnderPointer)
            speed -= Input.Wheel * SpeedPerWheelNotch;
        Offset += speed;
        speed = MathF.Abs(speed) < 0.1f ? 0 : speed * FlingKeptPerFrame;
    }

    protected internal override void OnEnable() => (grabbedAt, speed, Offset) = (null, 0, Offset);

    void Grab()
    {
        if (MathF.Abs(speed) > CatchSpeed && Offset > 0 && Offset < Range)
            Input.CancelPress();
        (grabbedAt, isDragging, speed) = (Input.Position.Y, false, 0);
    }

    void Drag(float moved)
    {
        if (!isDragging && MathF.Abs(moved) < DragThreshold)
            return;
        Input.CancelPress();
        (isDragging, grabbedAt) = (true, Input.Position.Y);
        speed = float.Lerp(speed, moved, 0.4f);
        Offset += moved;
    }
}
