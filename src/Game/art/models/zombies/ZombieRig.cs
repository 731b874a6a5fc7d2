using static Fortyard.Game.Rigging;

namespace Fortyard.Game;

/// <summary>The bones of one zombie and its poses, each for a share of its clip.</summary>
sealed class ZombieRig(Node root, Node torso, Node head, Node arms, Node leftLeg, Node rightLeg)
{
    public Node[] Bones => [root, torso, head, arms, leftLeg, rightLeg];

    /// <summary>A waddle with a limp: one leg strides, the other is dragged, and the head lolls a beat behind.</summary>
    public void Walk(float t)
    {
        var step = Wave(t);
        root.Turned(0, 0, 6 * step).LocalPosition = Vector3.UnitY * (0.3f * Hump(t, 0, 0.5f) + 0.12f * Hump(t, 0.5f, 1));
        root.LocalScale = Stretch(0.035f * Wave(2 * t - 0.15f));
        torso.Turned(3 * Wave(2 * t), 10 * Wave(t + 0.25f), 0);
        head.Turned(4 * Wave(2 * t - 0.2f), -6 * Wave(t + 0.25f), 9 * Wave(t - 0.2f));
        arms.Turned(-4 + 12 * Wave(2 * t - 0.3f), 0, -7 * Wave(t - 0.1f));
        leftLeg.Turned(38 * Wave(t + 0.25f), 0, -6 * step);
        rightLeg.Turned(-24 * Wave(t + 0.25f), 14, -6 * step);
    }

    /// <summary>Rears up with both arms raised, and slams them down.</summary>
    public void Attack(float t)
    {
        var (rear, slam) = (Hump(t, 0, 0.6f), Hump(t, 0.45f, 1));
        root.LocalScale = Stretch(0.1f * rear - 0.1f * slam);
        root.LocalPosition = Vector3.UnitZ * (0.5f * slam);
        torso.Turned(24 * slam - 14 * rear, 0, 0);
        head.Turned(-12 * slam, 0, 0);
        arms.Turned(20 * slam - 45 * rear, 0, 0);
    }

    /// <summary>Is knocked off its feet, lands on its back and bounces once.</summary>
    public void Topple(float t)
    {
        const float Lands = 0.65f;
        const float BackThickness = 0.7f;
        var (fall, flight, bounce) = (Ramp(t, 0, Lands), Hump(t, 0, Lands), Hump(t, Lands, 1));
        root.Turned(-86 * Ease.InSine.At(fall) + 7 * bounce, 0, 0);
        root.LocalPosition = new(0, BackThickness * fall + 1.1f * flight + 0.25f * bounce, -0.5f * fall);
        head.Turned(38 * fall, 15 * fall, 0);
        arms.Turned(45 * fall - 55 * flight, 0, 0);
        leftLeg.Turned(-45 * flight - 35 * bounce, 0, -18 * fall);
        rightLeg.Turned(-20 * flight - 50 * bounce, 0, 18 * fall);
    }
}
