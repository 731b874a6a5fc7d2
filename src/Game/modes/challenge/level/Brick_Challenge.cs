namespace Fortyard.Game;

/// <summary>A brick of a challenge level. The level is passed when the last one bursts.</summary>
/// <param name="healthPerStrength">The hit points between one colour and the next.</param>
public sealed class Brick_Challenge(int strength, float healthPerStrength, Label healthText, MeshView view)
    : Component, ICollisionHandler
{
    /// <summary>Less than this share of a step of strength is only what rounding has left over.</summary>
    const float Crumb = 1e-3f;

    const float ShadowSwell = 1.5f;
    const float ShadowOpacity = 0.3f;

    public float healthInt { get; private set; } = strength * healthPerStrength;

    int Strength => (int)MathF.Ceiling(healthInt / healthPerStrength - Crumb);

    public void OnCollision(Collider other)
    {
        if (Node.Tag != Tags.Brick || other.Node.Get<BallAtk>() is not { } ball)
            return;
        healthInt -= ball.atk;
        if (Strength > 0)
            BrickAttacked(other.Node);
        else
            BrickDestroied();
    }

    /// <summary>Bursts without counting toward a pass.</summary>
    public void AllDestroied()
    {
        BrickFeedback.Burst(Node);
        Node.Tag = null;
        Node.Destroy();
    }

    protected override void Awake() => ShowHealth();

    void BrickAttacked(Node t)
    {
        BrickFeedback.Flash(Node, ShadowSwell, ShadowOpacity);
        PSManager.Instance.Play(Effects.AtkPS, t.Position);
        BrickFeedback.ImpactSound();
        ShowHealth();
    }

    void BrickDestroied()
    {
        AllDestroied();
        BrickFeedback.BreakSound();
        MultiHaptic.HapticHeavy();
        Alarm.Instance.StopIfClear();
        CheckChallengePass();
    }

    void CheckChallengePass()
    {
        if (Stage.Tagged(Tags.Brick).Count == 0)
            Challenge.Instance.Pass();
    }

    void ShowHealth() => (healthText.Text, view.Color) = (Conversion.StringUnitBrick(healthInt), BrickColors.Of(Strength));
}
