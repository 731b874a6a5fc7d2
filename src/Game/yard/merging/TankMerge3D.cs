namespace Fortyard.Game;

/// <summary>A tank on the main screen's yard. It comes out of the ground, and fires from any slot.</summary>
public sealed class TankMerge3D(TankController tankController) : YardTank
{
    /// <summary>The pointer is taken to mean a point this high: between an empty pad and the top of a tank.</summary>
    const float AimHeight = 0.6f;

    const float LiftHeight = 2.2f;
    const int SlantDegrees = 45;

    /// <summary>From the tracks to the middle of the hull, which is what the pointer holds.</summary>
    static readonly Vector3 Grip = Vector3.UnitY;

    public ShootBall3D shootBall => tankController.Gun;

    public override int Level => shootBall.fortLv;

    public override int? SlotUnderPointer => platform.SlotNear(Input.Ray.AtHeight(AimHeight) with { Y = 0 });

    protected override MergeStyle ByHand => MergeStyle.ByHand;

    static Plantform3D platform => Plantform3D.Instance;

    /// <summary>Keeps a part upright under a parent that slants to either side, to within a degree.</summary>
    public static void CorrectRotation(Node part)
    {
        var right = Vector3.Transform(Vector3.UnitX, part.Parent!.Rotation);
        var slant = MathF.Floor(float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)));
        part.Turned(0, 0, MathF.Abs(MathF.Abs(slant) - SlantDegrees) <= 1 ? -MathF.Sign(slant) * SlantDegrees : 0);
    }

    public void DoComeOut(Action finished) => shootBall.ani.DoComeOut(finished);

    public override Vector3 HeldAt(Vector2 pointer) => Stage.Camera.RayThrough(pointer).AtHeight(LiftHeight + Grip.Y) - Grip;

    public override void Shatter() => PSManager.Instance.Play(Effects.DestroyPS, Node.Position);

    protected override void Awake() => DoComeOut(() => (State, shootBall.shootSwitch) = (SlotState.Idle, true));

    protected override void LeavePost()
    {
        tankController.StopAimNearestBrick();
        shootBall.StopShoot();
        platform.CheckDoubleEffects(plantformIndex, on: false);
    }

    protected override void TakePost()
    {
        platform.CheckDoubleEffects(plantformIndex, on: true);
        shootBall.shootSwitch = true;
        tankController.ChangeTarget();
    }
}
