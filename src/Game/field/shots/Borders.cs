namespace Fortyard.Game;

/// <summary>The unseen colliders around a field on which balls fly.</summary>
public static class Borders
{
    public const float Thickness = 1;

    const float Span = 400;

    public static Node Floor(Node parent)
    {
        var floor = parent.Child(Tags.Floor, new Vector3(0, -Thickness / 2, 0));
        floor.Tag = Tags.Floor;
        floor.Add(new Collider { Size = new Vector3(Span, Thickness, Span) });
        return floor;
    }

    /// <summary>A wall that balls bounce off, along the line between two (x, z) points.</summary>
    public static Node Wall(Node parent, string name, Vector2 from, Vector2 to)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        var wall = parent.Child(name, new Vector3(middle.X, Balls.Height, middle.Y));
        wall.Tag = Tags.Wall;
        wall.Forward = new Vector3(along.X, 0, along.Y);
        wall.Add(new Collider { Size = new Vector3(Thickness, Thickness, along.Length()) });
        return wall;
    }

    /// <summary>The border across the field at which a ball ends.</summary>
    public static Node Down(Node parent, float z)
    {
        var border = Wall(parent, Tags.Down, new(-Span / 2, z), new(Span / 2, z));
        border.Tag = Tags.Down;
        return border;
    }

    /// <summary>A zone across the field that lets balls out toward -z and takes those that come back.</summary>
    public static Node Catcher(Node parent, float z)
    {
        var zone = parent.Child("DestroyBall", new Vector3(0, Balls.Height, z));
        zone.Add(new Collider { Size = new Vector3(Span, Thickness, Thickness), IsTrigger = true });
        zone.Add(new DestroyBall());
        return zone;
    }
}
