namespace Fortyard.Game;

/// <summary>
/// The looks of a zombie's body: it climbs out of the ground, blinks when hit, and spins as it falls. It runs only then.
/// </summary>
public sealed class ZombieSkin(float height) : Component, IUpdate
{
    const float RiseSeconds = 0.7f;
    const float FlinchSeconds = 0.14f;

    /// <summary>Under steady fire a zombie would otherwise be white all the time.</summary>
    const float CalmSeconds = 0.16f;

    const float FullFlash = 0.7f;
    const float RockDegrees = -9;
    const float HeightPerPuff = 5;
    const float FallSeconds = 0.35f;

    static readonly Color Lifeless = new(0.62f, 0.62f, 0.7f);

    float sinceRise;
    float sinceHit;

    public void Rise()
    {
        (sinceRise, sinceHit, Enabled) = (0, FlinchSeconds + CalmSeconds, true);
        var feet = Node.Parent!.Position + FieldEffects.AboveGround;
        PSManager.Instance.Play(FieldEffects.RiseEffect, feet, height / HeightPerPuff);
        Pose();
    }

    public void Flinch()
    {
        if (sinceHit >= FlinchSeconds + CalmSeconds)
            (sinceHit, Enabled) = (0, true);
    }

    /// <summary>Seen from high above, a body that fell straight back would seem to be standing still.</summary>
    public void Fall()
    {
        var towardMiddleOfRoad = MathF.CopySign(Dice.Decor.Range(55f, 100), Node.Position.X);
        Node.Parent!.RotateTo(Rotations.Euler(0, towardMiddleOfRoad, 0), FallSeconds);
        Node.TintTo(Lifeless, FallSeconds);
    }

    public void Update()
    {
        sinceRise += Time.Delta;
        sinceHit += Time.Delta;
        Pose();
        Enabled = sinceRise < RiseSeconds || sinceHit < FlinchSeconds + CalmSeconds;
    }

    void Pose()
    {
        var flinch = 1 - Rigging.Ramp(sinceHit, 0, FlinchSeconds);
        Node.Flash = FullFlash * flinch;
        Node.LocalPosition = new Vector3(0, height * (Ease.OutQuad.At(Rigging.Ramp(sinceRise, 0, RiseSeconds)) - 1), 0);
        Node.Turned(RockDegrees * flinch, 0, 0);
    }
}
