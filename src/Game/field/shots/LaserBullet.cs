namespace Fortyard.Game;

/// <summary>A tank's beam. It stays on one zombie until that is dead, and deals its damage in ticks.</summary>
public sealed class LaserBullet : Component, IUpdate
{
    const float FirstWidth = 0.55f;
    const float LastWidth = 1.25f;

    Zombie target = null!;
    Node startTrans = null!;
    Action? onTargetDie;
    float damage;

    /// <summary>
    /// The share of a tick that has built up. It outlasts a target, or a beam among quicker guns would never deal any.
    /// </summary>
    float charge;

    /// <summary>The layers of the beam, each with its width at rest.</summary>
    public required (Line Line, float Width)[] lineRenderer { get; init; }

    public required Node startEffect { get; init; }

    public required Node endEffect { get; init; }

    public bool IsOn => Node.IsShown;

    public void Init(float damage, Zombie target, Node start, Action onTargetDie)
    {
        (this.damage, this.target, startTrans, this.onTargetDie) = (damage, target, start, onTargetDie);
        Follow();
        Show();
    }

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    public void Update()
    {
        charge += Time.Delta / ShootBall3D.SpeedFactor;
        if (charge >= 1 && target.IsStanding)
        {
            charge--;
            target.OnHit(damage);
        }
        if (target.IsStanding)
        {
            Follow();
            return;
        }
        Hide();
        onTargetDie?.Invoke();
    }

    void Follow()
    {
        var (start, aim) = (startTrans.Position, target.aimTrans.Position);
        var end = aim + (start - aim).Normalized() * FieldEffects.BodyDepth;
        (startEffect.Position, endEffect.Position) = (start, end);
        foreach (var (line, _) in lineRenderer)
            (line.Points[0], line.Points[1]) = (start, end);
        SetLineRenderWidth();
    }

    /// <summary>The beam swells toward each tick.</summary>
    void SetLineRenderWidth()
    {
        foreach (var (line, width) in lineRenderer)
            line.StartWidth = line.EndWidth = width * float.Lerp(FirstWidth, LastWidth, charge);
    }
}
