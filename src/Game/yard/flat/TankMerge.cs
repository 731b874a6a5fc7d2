namespace Fortyard.Game;

/// <summary>A tank on the flat yard. It aims and fires only while it rests on a shooting slot.</summary>
/// <param name="mount">What is seen and gripped of it, whose place and size depend on the slot.</param>
public sealed class TankMerge(ShootBall shootBall, RangeAim aim, HitArea mount) : YardTank
{
    static readonly MergeStyle Merge = new(WindUp: FlatTanks.Unit / 2, SoundsFirst: true, EarnsFreeBuy: true);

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

    protected override void Awake() => FlatTanks.Pose(mount.Node, plantformIndex, seconds: 0);

    protected override void LeavePost() => shootBall.shootSwitch = aim.IsAiming = false;

    protected override void TakePost()
    {
        FlatTanks.Pose(mount.Node, plantformIndex, TankMotion.SettleSeconds);
        shootBall.shootSwitch = aim.IsAiming = IsOnShootingSlot;
    }

    protected override void MoveTo(int slot)
    {
        base.MoveTo(slot);
        if (IsOnShootingSlot)
            DragLesson.Finish();
    }
}
