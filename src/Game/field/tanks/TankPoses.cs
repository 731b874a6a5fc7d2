/*
 * Builds a tank's hull, turret and barrels as nested nodes and poses them as functions of clip
 * time. Moving the hull therefore carries the turret and barrels along. TankAnimation plays the
 * clips by the names given here.
 */
namespace Fortyard.Game;

/// <summary>The bones of a tank and its three clips.</summary>
sealed class TankPoses(Node body, Node turret, Node barrels)
{
    const float Touchdown = 0.45f;

    public static ClipPlayer Build(Node parent, TankModel model)
    {
        var rig = parent.Child("Model");
        var body = rig.Part("Hull", model.Hull);
        var turret = body.Part("Turret", model.Turret);
        var barrels = turret.Part("Barrels", model.Barrels);
        var poses = new TankPoses(body, turret, barrels);
        // A laser's attack loops while its beam is on, so it hums instead of recoiling.
        return rig.Add(new ClipPlayer(
            [body, turret, barrels],
            new(TankAnimation.IDLE, 1.8f, poses.Breathe),
            new(TankAnimation.ATTACK, 0.3f, model.Shot == Bullet.Laser ? poses.Hum : poses.Recoil),
            new(TankAnimation.COME, 0.4f, poses.DropIn)));
    }

    void Breathe(float time)
    {
        body.LocalScale = Rigging.Stretch(0.025f * Rigging.Wave(time));
        turret.LocalPosition = new Vector3(0, 0.03f * Rigging.Wave(time - 0.15f), 0);
    }

    void Recoil(float time)
    {
        // The kick peaks at 0.12 of the clip, the same share at which FortTemplates lets a shell
        // leave, then eases out. Offsets add up through the nesting: at the peak the barrels sit
        // about 0.55 + 0.12 + 0.22 = 0.89 back.
        var kick = Rigging.Ramp(time, 0, 0.12f) * (1 - Ease.OutQuad.At(Rigging.Ramp(time, 0.12f, 1)));
        barrels.LocalPosition = new Vector3(0, 0, -0.55f * kick);
        turret.LocalPosition = new Vector3(0, 0, -0.12f * kick);
        body.LocalPosition = new Vector3(0, 0.1f * kick, -0.22f * kick);
        body.Turned(-4 * kick, 0, 0);
    }

    void Hum(float time)
    {
        barrels.LocalPosition = new Vector3(0, 0, -0.15f + 0.06f * Rigging.Wave(3 * time));
        body.LocalScale = Rigging.Stretch(0.02f * Rigging.Wave(2 * time));
    }

    void DropIn(float time)
    {
        var fall = Rigging.Ramp(time, 0, Touchdown);
        // Stretches during the fall, squashes after touchdown, then rebounds slightly.
        var squash = 0.25f * Rigging.Hump(time, 0, Touchdown)
            - 0.35f * Rigging.Hump(time, Touchdown, 0.78f)
            + 0.1f * Rigging.Hump(time, 0.78f, 1);
        // Squaring makes the drop accelerate: halfway through the fall the hull is still 3.75 of 5
        // up.
        body.LocalPosition = new Vector3(0, 5 * (1 - fall * fall), 0);
        body.LocalScale = Rigging.Stretch(squash) * float.Lerp(0.6f, 1, fall);
    }
}
