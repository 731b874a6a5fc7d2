namespace Fortyard.Game;

/// <summary>A pooled shell that flies in an arc, and hurts every zombie near the place where it lands.</summary>
public sealed class BezierBullet : Component, IUpdate
{
    public const float bombRadius = 10;

    readonly List<Zombie> victims = [];
    readonly Bezier bezier = new();
    float damage;
    float totalLength;
    float length;

    public required float flySpeed { get; init; }

    public required AudioClip bombClip { get; init; }

    public bool randomBezier { get; init; }

    /// <summary>How far the arc leans to a side, in degrees.</summary>
    public (float Min, float Max) randomAngle { get; init; }

    /// <summary>How far along the way the arc's control point lies.</summary>
    public (float Min, float Max) controlPercent { get; init; } = (0.5f, 0.5f);

    /// <summary>The height of the control point, in halves of the way.</summary>
    public (float Min, float Max) deltaY { get; init; } = (1, 1);

    /// <param name="controlAngle">
    /// With 0 the side to which the arc leans is drawn; otherwise <paramref name="sign"/> gives it.
    /// </param>
    public static void Create(string poolName, float damage, Vector3 start, Vector3 end, float controlAngle, int sign) =>
        Pool.Take(poolName, start).Get<BezierBullet>()!.Init(damage, start, end, controlAngle, sign);

    public void Update()
    {
        length += flySpeed * Time.Delta;
        var t = length < totalLength ? length / totalLength : 1;
        bezier.GetPointAtTime(t, out var point, out var tangent);
        (Node.Position, Node.Forward) = (point, tangent);
        if (t >= 1)
            DoBomb(point);
    }

    static float Draw((float Min, float Max) range) => Dice.Decor.Range(range.Min, range.Max);

    void Init(float damage, Vector3 start, Vector3 end, float controlAngle, int sign)
    {
        var side = controlAngle != 0 ? sign : Dice.Decor.Range(0, 2) * 2 - 1;
        (this.damage, length, totalLength) = (damage, 0, Vector3.Distance(start, end));
        bezier.Reset(start, ControlPoint(start, end, side), end);
    }

    Vector3 ControlPoint(Vector3 start, Vector3 end, int side)
    {
        if (!randomBezier)
            return (start + end) / 2 + Vector3.UnitY;
        var axis = (end - start).Normalized();
        var up = (Vector3.UnitY - axis * axis.Y).Normalized();
        var offset = up * (Draw(deltaY) * totalLength / 2);
        return Vector3.Lerp(start, end, Draw(controlPercent)) + offset.Rotated(Rotations.About(axis, Draw(randomAngle) * side));
    }

    void DoBomb(Vector3 place)
    {
        Pool.Return(Node);
        AudioManager.Instance.PlayThinned(bombClip);
        PSManager.Instance.Play(FieldEffects.BombEffect, place + FieldEffects.AboveGround);

        // A kill changes the generator's list.
        var zombies = BrickGenerate.Instance.Zombies;
        for (var i = 0; i < zombies.Count; i++)
            if (Vector3.Distance(zombies[i].Node.Position, place) <= bombRadius)
                victims.Add(zombies[i]);
        foreach (var zombie in victims)
            zombie.OnHit(damage);
        victims.Clear();
    }
}
