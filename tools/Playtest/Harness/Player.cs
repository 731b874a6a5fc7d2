namespace Fortyard.Playtest;

/// <summary>A hand on the mouse. Everything it does goes through the same queue and hit tests as a real pointer.</summary>
public sealed class Player(TestGame game)
{
    /// <summary>Long enough for a popup to open or close, and for every cool-down of a button.</summary>
    const double SettleSeconds = 0.4;
    const int DragSteps = 8;
    const int MostWheelTurns = 200;

    Input Input => game.World.Input;

    /// <summary>
    /// Taps the node at a path, scrolling it into view first, and lets the game settle. Throws if something covers it.
    /// </summary>
    public void Tap(string path) => Tap(game.Find(path));

    public void Tap(Node target)
    {
        ScrollTo(target);
        var point = PointOf(target);
        if (!CanReach(target))
            throw new InvalidOperationException($"A tap on {target} would hit {Input.Hit(point)?.ToString() ?? "nothing"}.");
        TapAt(point);
        game.Run(SettleSeconds);
    }

    /// <summary>Taps the node if it is shown, uncovered and, for a button, interactable. Says whether it did.</summary>
    public bool TryTap(string path)
    {
        if (game.TryFind(path) is not { } target || target.Get<Button>() is { Interactable: false })
            return false;
        ScrollTo(target);
        if (!CanReach(target))
            return false;
        Tap(target);
        return true;
    }

    /// <summary>Presses and releases at a point of the canvas, whatever is there. Takes two frames.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Node from, Node to) => Drag(PointOf(from), PointOf(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));
        Release();
    }

    public void Press(Vector2 point)
    {
        Input.QueueMove(game.World.Stage.Camera.CanvasToPixel(point));
        Input.QueuePress();
        game.Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.QueueMove(game.World.Stage.Camera.CanvasToPixel(point));
        game.Step();
    }

    public void Release()
    {
        Input.QueueRelease();
        game.Step();
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Input.QueueCharacter(character);
        game.Step();
    }

    public void PressKey(Key key)
    {
        Input.QueueKey(key);
        game.Step();
    }

    /// <summary>Where on the canvas a node appears.</summary>
    public Vector2 PointOf(Node node) => node.IsWithin(game.World.Stage.Canvas)
        ? node.Position.XY()
        : game.World.Stage.Camera.ToCanvas(node.ToWorld(node.Get<Collider>()?.Center ?? default));

    public bool CanReach(Node target) => Input.Hit(PointOf(target))?.IsWithin(target) ?? false;

    /// <summary>Turns the wheel over the list that holds the node until the node's middle is in view.</summary>
    public void ScrollTo(Node target)
    {
        var list = target.Parent;
        while (list is not null && list.Get<ScrollView>() is null)
            list = list.Parent;
        if (list is null || Input.Hit(list.Position.XY())?.IsWithin(list) != true)
            return;
        for (var turn = 0; turn < MostWheelTurns && !list.Bounds.Contains(target.Position.XY()); turn++)
        {
            MoveTo(list.Position.XY());
            Input.QueueWheel(Math.Clamp((target.Position.Y - list.Position.Y) / 150, -20, 20));
            game.Run(seconds: 1.3);
        }
    }
}
