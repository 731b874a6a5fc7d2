namespace Fortyard.Game;

/// <summary>A pooled brick that falls on the middle and rolls toward one side. Only that side's balls wear it down.</summary>
public sealed class BattleBrick(Body body, MeshView view, Label healthText) : Component, ICollisionHandler, IUpdate
{
    /// <summary>The height, under its parent, at which a brick rolls.</summary>
    public const float RestY = -31;

    const float ShadowDelay = 2;
    const float SettleSeconds = 0.5f;
    const float Speed = 5 / 0.6f;
    const float DropSpeed = 30;
    const float FirstShare = 0.1f;
    const float GrowSeconds = 0.35f;
    const float MostTilt = 50;

    /// <summary>Balls that rattle between two bricks hit many times a frame, which no eye could tell apart.</summary>
    const float HitShowSeconds = 0.15f;

    bool isMoving;
    bool isDented;
    double nextHitShow;

    /// <summary>Where the latest hit that has not been shown yet landed.</summary>
    Vector3? unshownHit;

    public bool onFloor { get; private set; }

    public bool moveToMe { get; private set; }

    public float healthInt { get; private set; }

    float Heading => moveToMe ? 1 : -1;

    public void Drop(bool towardPlayer, float health, Color color)
    {
        (moveToMe, healthInt, onFloor, isMoving) = (towardPlayer, health, false, false);
        (isDented, unshownHit) = (false, null);
        (Node.Tag, view.Color, view.CastsShadow, healthText.Text) = (null, color, false, "");
        (body.Enabled, body.Velocity) = (true, -Vector3.UnitY * DropSpeed);

        // The tilt decides how balls glance off, so it is not drawn as decoration.
        Node.Turned(Dice.Play.Range(-MostTilt, MostTilt), 0, Dice.Play.Range(-MostTilt, MostTilt) / 2);

        // Small at first: so high up, a whole brick would hide the rival's row.
        var size = Node.LocalScale;
        Node.LocalScale = size * FirstShare;
        Node.ScaleTo(size, GrowSeconds).Eased(Ease.Linear);
        After(ShadowDelay, SetShadow);
    }

    public void OnCollision(Collider other)
    {
        if (!onFloor && other.Node.Tag == Tags.Floor)
            Land();
        else if (other.Node.Layer == Tags.BallLayer)
            TakeHit(other);
    }

    public void Update()
    {
        if (isMoving)
            Node.LocalPosition += Vector3.UnitZ * (Heading * Speed * Time.Delta);
        if (unshownHit is { } place && Time.Now >= nextHitShow)
            ShowHit(place);
    }

    public void DestroyThis()
    {
        BrickFeedback.Burst(Node);
        Pool.Return(Node);
    }

    void SetShadow() => view.CastsShadow = true;

    void Land()
    {
        (onFloor, Node.Tag, body.Enabled) = (true, Tags.Brick, false);
        ShowHealth();
        CorrectRotate();
    }

    /// <summary>It skids off as it rights itself, which makes room for the next brick of its lane.</summary>
    void CorrectRotate()
    {
        var from = Node.LocalPosition;
        Node.RotateTo(Quaternion.Identity, SettleSeconds);
        Node.MoveLocalTo(new Vector3(from.X, RestY, from.Z + Heading * Speed * SettleSeconds), SettleSeconds)
            .Eased(Ease.Linear).OnComplete(Move);
    }

    void Move() => isMoving = true;

    void TakeHit(Collider ball)
    {
        if (ball.Node.Tag == (moveToMe ? Tags.OwnBall : Tags.RivalBall))
        {
            healthInt -= ball.Node.Get<BallAtk>()!.atk;
            if (healthInt <= 0)
            {
                // Bricks come faster than anyone taps, so a ball must be able to take more than one.
                ball.Body!.PassThrough();
                OnDestroied();
                return;
            }

            isDented = true;
        }

        // A brick that is still tilted would send the ball into the sky.
        var rebound = ball.Body!.Velocity;
        ball.Body.Velocity = (rebound with { Y = 0 }).Normalized() * rebound.Length();
        unshownHit = ball.Node.Position;
    }

    void ShowHit(Vector3 place)
    {
        if (isDented)
            OnAttacked();
        PSManager.Instance.Play(Effects.AtkPS, place);
        BrickFeedback.ImpactSound();
        (isDented, unshownHit, nextHitShow) = (false, null, Time.Now + HitShowSeconds);
    }

    void OnAttacked()
    {
        BrickFeedback.Flash(Node);
        ShowHealth();
    }

    void OnDestroied()
    {
        DestroyThis();
        MultiHaptic.HapticHeavy();
        BrickFeedback.BreakSound();
        if (moveToMe && Battle.Instance.CheckAlarmDistance() > 0)
            BattleAlarm.Instance.StopAlarm();
        else if (!moveToMe && Battle.Instance.CheckIOAlarmDistance() > 0)
            BattleAlarm.Instance.IOStopAlarm();
    }

    void ShowHealth() => healthText.Text = Conversion.StringUnitBrick(healthInt);
}
