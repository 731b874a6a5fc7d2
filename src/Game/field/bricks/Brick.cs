/*
 * Takes a brick from its first hit to its end. Balls come in through OnCollision and DoHit, which
 * on a kill plays the burst, turns the fort and pays, then removes the brick or, if it is a high
 * one, takes off a storey. AllDestroied and BattleDestroied skip those steps and remove the whole
 * brick at once. SetHealth must come first, as a brick without health ignores hits.
 */
namespace Fortyard.Game;

/// <summary>
/// A block of the main field that balls wear down. Its gold is paid on a kill, or goes to the piggy bank with the all-screen
/// kill.
/// </summary>
public sealed class Brick(BrickKind kind, Label healthText) : Component, ICollisionHandler, IFieldBrick
{
    const float SinkSeconds = 0.3f;
    /// <summary>
    /// Leaves room for a height that is not exactly one storey.
    /// </summary>
    const float LastStoreyAtMost = 1.2f;
    const int GrantsPerKill = 4;

    float totalHealth;

    public BrickKind Kind => kind;

    /// <summary>
    /// Can end below zero after the last hit; only the label stops at 0.
    /// </summary>
    public float healthInt { get; private set; }

    float Worth => totalHealth * BrickGenerate.GoldPerHealth;

    float Storeys => Node.LocalScale.Y / BrickArt.Side;

    float BurstScale => kind == BrickKind.Big ? 2 : 1;

    public void SetHealth(float health)
    {
        healthInt = totalHealth = health;
        healthText.Text = Conversion.StringUnitBrick(health);
    }

    public void OnCollision(Collider other)
    {
        if (other.Node.Get<BallAtk>() is not { } ball)
            return;
        // A hit that kills gets no hit effect, since DoHit plays the burst instead.
        if (ball.atk < healthInt)
            BrickAttacked(other.Node);
        DoHit(ball.atk);
    }

    public void DoHit(float atk)
    {
        // Two balls may strike together, and the kill must be paid once.
        if (healthInt <= 0)
            return;
        healthInt -= atk;
        healthText.Text = Conversion.StringUnitBrick(MathF.Max(healthInt, 0));
        if (healthInt > 0)
            return;

        BrickDestroied();
        RotateFort();
        // Pays from totalHealth, so it has to run before LoseStorey sets a new one.
        Reward();
        if (kind == BrickKind.High && Storeys > LastStoreyAtMost)
            LoseStorey();
        else
            BattleDestroied();
    }

    public void AllDestroied()
    {
        if (kind != BrickKind.Star)
        {
            BrickFeedback.Burst(Node, BurstScale);
            PiggyGold.Instance.GetGold(Worth);
        }
        BattleDestroied();
    }

    public void BattleDestroied()
    {
        if (!Pool.Return(Node))
            Node.Destroy();
    }

    public void RotateFort() => Progress.Instance.RotateFort();

    void BrickAttacked(Node ball) => BrickFeedback.Hit(Node, ball.Position, kind == BrickKind.Star ? Effects.AtkPS_Star : null);

    void BrickDestroied()
    {
        if (kind == BrickKind.Star)
            PSManager.Instance.Play(Effects.DestroyPS_Star, Node.Position);
        else
            BrickFeedback.Burst(Node, BurstScale, lower: kind == BrickKind.High ? BrickArt.Side / 2 * (Storeys - 1) : 0);
        if (kind == BrickKind.Big)
            BrickGenerate.Instance.GenerateDiffuseBrick(Node.Position);
        BrickFeedback.AfterFieldKill(Node);
    }

    void Reward()
    {
        // A worth of 10 is passed on as 2.5 with divide set, but a worth of 3 whole, as its
        // quarter is below 1.
        var share = Worth / GrantsPerKill;
        if (kind == BrickKind.Star)
            FlyDiamond.Instance.DestroyBoss(Node, 1);
        else
            FlyDiamond.Instance.DestroyBrick(share >= 1 ? share : Worth, updateProgress: true, divide: share >= 1);
    }

    void LoseStorey()
    {
        var collider = Node.Get<Collider>()!;
        // Balls do not bounce off the brick while it sinks.
        collider.IsTrigger = true;
        SetHealth(BrickGenerate.Instance.GetCellHealth());
        Node.ScaleTo(Node.LocalScale - new Vector3(0, BrickArt.Side, 0), SinkSeconds);
        // Moving down by half of the lost height keeps the underside where it was.
        Node.MoveBy(new Vector3(0, -BrickArt.Side / 2, 0), SinkSeconds).OnComplete(() => collider.IsTrigger = false);
    }
}
