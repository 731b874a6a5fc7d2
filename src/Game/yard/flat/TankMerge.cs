namespace Fortyard.Game;

/// <summary>A tank on the flat yard. It aims and fires only while it rests on a shooting slot.</summary>
/// <param name="mount">What is seen and gripped of it, whose place and size depend on the slot.</param>
public sealed class TankMerge(ShootBall shootBall, RangeAim aim, HitArea mount) : YardTank
{
    /// <summary>The yard measures its shifts in parked tanks.</summary>
    const float Unit = FortGenerate.spaceSize;

    const int LeftWing = 13;
    const int RightWing = 14;
    const float WingDegrees = 45;

    static readonly Vector3 ParkedShift = new(0, -15, 0);
    static readonly Vector3 ShootingShift = new Vector3(0, 0.21f, 0) * Unit;
    static readonly Vector3 WingShift = new Vector3(0.1f, 0, 0) * Unit;
    static readonly MergeStyle Merge = new(WindUp: Unit / 2, SoundsFirst: true, EarnsFreeBuy: true);

    public override int Level => shootBall.fortLv;

    /// <summary>The slot that the topmost thing under the pointer, other than this tank, belongs to.</summary>
    public override int? SlotUnderPointer
    {
        get
        {
            var hit = Input.CanvasHit(Input.Position, ignored: mount)?.Node;
            for (var slot = 0; slot < YardSlots.SlotCount && hit is not null; slot++)
                if (hit.IsWithin(Plantform.Instance.plantforms[slot]))
                    return slot;
            return null;
        }
    }

    protected override MergeStyle ByHand => Merge;

    bool IsOnShootingSlot => Plantform.IsShooting(plantformIndex);

    /// <summary>How far a tank stands from the anchor of a slot.</summary>
    public static Vector3 PlantformPos(int slot) =>
        Plantform.IsShooting(slot) ? ShootingShift + WingShift * Inward(slot) : ParkedShift;

    /// <summary>The turn that would face a tank on a wing toward the middle of the range.</summary>
    public static Quaternion PlantformQua(int slot) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-WingDegrees * Inward(slot)));

    public override Vector3 HeldAt(Vector2 pointer) => pointer.WithZ();

    public override void Shatter() => FlatEffects.Play(FlatEffects.Scrap, Node.Position);

    public override void PickUp()
    {
        // Its slot is drawn last, so that it is carried over the other tanks.
        Node.Parent!.BringToFront();
        base.PickUp();
    }

    /// <summary>Ends its coming out.</summary>
    public void Arrive()
    {
        State = SlotState.Idle;
        TakePost();
    }

    protected override void Awake() => PoseFor(plantformIndex, seconds: 0);

    protected override void LeavePost() => shootBall.shootSwitch = aim.IsAiming = false;

    protected override void TakePost()
    {
        PoseFor(plantformIndex);
        shootBall.shootSwitch = aim.IsAiming = IsOnShootingSlot;
    }

    protected override void MoveTo(int slot)
    {
        base.MoveTo(slot);
        if (IsOnShootingSlot)
            DragLesson.Finish();
    }

    protected override void MergeInto(int slot)
    {
        PoseFor(slot);
        base.MergeInto(slot);
    }

    /// <summary>The way along x from a wing to the middle; 0 on any other slot.</summary>
    static int Inward(int slot) => slot switch { LeftWing => 1, RightWing => -1, _ => 0 };

    /// <summary>Gives what is seen of it the place and size that it has on a slot.</summary>
    void PoseFor(int slot, float seconds = TankMotion.SettleSeconds)
    {
        var size = Plantform.IsShooting(slot) ? FortGenerate.plantformSize : FortGenerate.spaceSize;
        mount.Node.KillTweens();
        mount.Node.MoveLocalTo(PlantformPos(slot), seconds).Unscaled();
        mount.Node.ScaleTo(size / Unit, seconds).Unscaled();
    }
}
