namespace Fortyard.Game;

/// <summary>A pooled tracer. It flies straight to where it was aimed, and delivers its damage on arrival.</summary>
public sealed class FireLine(float width, float tailLength) : Visual, IUpdate
{
    const float flySpeed = 50;
    const float ImpactSeconds = 0.3f;
    const float CoreShare = 0.45f;
    const float RimShare = 1.4f;
    const float HaloShare = 3.2f;

    Vector3 startPos;
    Vector3 direction;
    float totalLength;
    float length;
    float damage;
    Action<float>? callback;

    Vector3 Head => startPos + direction * length;

    /// <summary>The deeper edge that keeps a shot readable on the sand; it turns a yellow one orange.</summary>
    public static Color Rim(Color color) => color * color * new Color(0.95f, 0.55f, 0.9f, 0.8f);

    /// <param name="callback">Is handed the damage when the tracer arrives.</param>
    public static void CreateFireLine(string poolName, Vector3 start, Vector3 end, float damage, Action<float> callback) =>
        Pool.Take(poolName, start).Get<FireLine>()!.Init(start, end, damage, callback);

    public void Update()
    {
        length = MathF.Min(length + Time.Delta * flySpeed, totalLength);
        if (length >= totalLength)
            Recycle();
    }

    /// <summary>The tail never reaches back past the muzzle.</summary>
    protected override void Draw(Painter painter)
    {
        var tail = MathF.Min(length, tailLength);
        painter.Billboard(Glyphs.Glow, Head - direction * width, new Vector2(width * HaloShare), 0, Color.Lighter(0.4f));
        Streak(painter, tail, width * RimShare, Rim(Color));
        Streak(painter, tail, width, Color);
        Streak(painter, tail, width * CoreShare, Color.White);
    }

    void Init(Vector3 start, Vector3 end, float damage, Action<float> callback)
    {
        (startPos, direction, totalLength) = (start, (end - start).Normalized(), Vector3.Distance(start, end));
        (length, this.damage, this.callback) = (0, damage, callback);
    }

    void Streak(Painter painter, float tail, float across, Color color)
    {
        var (back, front) = (new StripEnd(Head - direction * tail, across, color), new StripEnd(Head, across, color));
        painter.Strip(Glyphs.Streak, back, front, Rect.Unit);
    }

    void Recycle()
    {
        callback?.Invoke(damage);
        Pool.Return(Node);
        var impact = Pool.Take(FieldEffects.HitEffect, Head - direction * FieldEffects.BodyDepth, PSManager.Instance.parent);
        impact.Tint = Color.Lighter(0.25f);
        Pool.ReturnAfter(impact, ImpactSeconds);
    }
}
