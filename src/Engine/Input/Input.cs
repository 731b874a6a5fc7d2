namespace Fortyard.Engine;

/// <summary>
/// The pointer and the keyboard. The host queues events in window pixels; each frame takes them up to and including one press or
/// release, so that none is lost however quickly they come, and turns them into calls of <see cref="IPointerHandler"/>s.
/// </summary>
public sealed class Input
{
    /// <summary>Things move under a resting pointer too, but looking on every frame would be wasteful.</summary>
    const int FramesBetweenIdleHitTests = 6;

    readonly World world;
    readonly Queue<Event> queue = [];
    readonly List<Key> keys = [];
    Vector2 pixel = new(-1000);
    Node? hovered;
    Node? holder;

    internal Input(World world) => this.world = world;

    enum Kind { Move, Press, Release, Wheel, Key, Character }

    /// <summary>The pointer in canvas units.</summary>
    public Vector2 Position => world.Stage.Camera.PixelToCanvas(pixel);

    /// <summary>The pointer in pixels from the window's bottom left corner.</summary>
    public Vector2 ScreenPosition => new(pixel.X, world.ScreenSize.Y - pixel.Y);

    /// <summary>The ray from the camera through the pointer.</summary>
    public Ray Ray => world.Stage.Camera.RayThrough(Position);

    public bool IsDown { get; private set; }

    public bool WasPressed { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>
    /// What the pointer is over: a canvas node with a hit area or a 3D node with a handler. Null over bare ground.
    /// </summary>
    public Node? Over { get; private set; }

    public bool ShowsHand => (holder ?? hovered)?.Get<IPointerHandler>() is { InvitesTap: true };

    /// <summary>The text entry that takes the keyboard.</summary>
    public TextEntry? Focus { get; internal set; }

    public void QueueMove(Vector2 windowPixel) => queue.Enqueue(new(Kind.Move, windowPixel));

    public void QueuePress() => queue.Enqueue(new(Kind.Press));

    public void QueueRelease() => queue.Enqueue(new(Kind.Release));

    public void QueueWheel(float notches) => queue.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void QueueKey(Key key) => queue.Enqueue(new(Kind.Key, Code: (int)key));

    public void QueueCharacter(int codePoint) => queue.Enqueue(new(Kind.Character, Code: codePoint));

    /// <summary>Whether the key went down this frame. Keys typed into a text entry do not count.</summary>
    public bool WasKeyPressed(Key key) => keys.Contains(key);

    /// <summary>Ends the current press without a tap, as a list does when the press turns out to be a scroll.</summary>
    public void CancelPress()
    {
        var held = holder;
        holder = null;
        Send(held, static handler => handler.OnRelease());
    }

    /// <summary>The topmost hit area at a point of the canvas.</summary>
    public HitArea? CanvasHit(Vector2 point, HitArea? ignored = null) => CanvasHit(world.Stage.Canvas, point, ignored);

    /// <summary>The node that a press at a point of the canvas would hit.</summary>
    public Node? Hit(Vector2 point)
    {
        if (!world.Stage.Canvas.Bounds.Contains(point))
            return null;
        var area = CanvasHit(point);
        if (area is { BlocksScene: true })
            return area.Node;
        var ray = world.Stage.Camera.RayThrough(point);
        var hit = world.Physics.Cast(ray, accept: static collider => HandlerOf(collider.Node) is not null);
        return hit?.Collider.Node ?? area?.Node;
    }

    internal void Step()
    {
        (WasPressed, Wheel) = (false, 0);
        keys.Clear();
        var stirred = queue.Count > 0;
        var edge = TakeEvents();
        if (stirred || world.Timeline.Frame % FramesBetweenIdleHitTests == 0)
            Hover();

        if (edge == Kind.Press && !IsDown)
            Press();
        else
            Send(holder, static handler => handler.OnDrag());
        if (edge == Kind.Release && IsDown)
            Release();
    }

    static HitArea? CanvasHit(Node node, Vector2 point, HitArea? ignored)
    {
        if (!node.IsActive || !node.IsAlive || (node.Clips && !node.Bounds.Contains(point)))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (CanvasHit(node.Children[i], point, ignored) is { } hit)
                return hit;
        return node.Get<HitArea>() is { IsRunning: true } area && area != ignored && area.Contains(point) ? area : null;
    }

    static Node? HandlerOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is IPointerHandler and Component { IsRunning: true })
                    return node;
        return null;
    }

    static bool IsInert(Node? node) => node is not null && (node.IsInert || IsInert(node.Parent));

    Kind? TakeEvents()
    {
        var before = pixel;
        while (queue.TryPeek(out var next))
        {
            // The last stretch of a drag gets a frame of its own, or a quick flick would pass for a tap.
            if (next.Kind == Kind.Release && pixel != before)
                return null;
            queue.Dequeue();
            switch (next.Kind)
            {
                case Kind.Press or Kind.Release:
                    return next.Kind;
                case Kind.Move:
                    pixel = next.Amount;
                    break;
                case Kind.Wheel:
                    Wheel += next.Amount.Y;
                    break;
                case Kind.Key when Focus is null:
                    keys.Add((Key)next.Code);
                    break;
                case Kind.Key:
                    world.Guard((Key)next.Code, Focus.Press);
                    break;
                case Kind.Character when Focus is not null:
                    world.Guard(next.Code, Focus.Type);
                    break;
            }
        }
        return null;
    }

    void Hover()
    {
        Over = Hit(Position);
        var (before, now) = (hovered, IsInert(Over) ? null : HandlerOf(Over));
        if (now == before)
            return;
        hovered = now;
        Send(before, static handler => handler.OnPointerExit());
        Send(now, static handler => handler.OnPointerEnter());
    }

    void Press()
    {
        (IsDown, WasPressed, holder, Focus) = (true, true, hovered, null);
        Send(holder, static handler => handler.OnPress());
    }

    void Release()
    {
        var tapped = holder == hovered ? holder : null;
        IsDown = false;
        CancelPress();
        Send(tapped, static handler => handler.OnTap());
    }

    void Send(Node? node, Action<IPointerHandler> message)
    {
        for (var i = 0; node is { IsAlive: true } && i < node.Components.Count; i++)
            if (node.Components[i] is IPointerHandler handler and Component { IsRunning: true })
                world.Guard(handler, message);
    }

    readonly record struct Event(Kind Kind, Vector2 Amount = default, int Code = 0);
}
