namespace Fortyard.Game;

/// <summary>Taps on the step's target, from whichever side has room for the hand.</summary>
public sealed class BuyFinger(Guide mask, Node hand, Node ripple) : Finger
{
    const float HandRoom = 150;

    /// <summary>The finger lands below the target's middle and a little aside, so as not to hide what it says.</summary>
    static readonly Vector2 OffCentre = new(18, -24);

    static readonly Vector3 Recoil = new(16, -30, 0);

    protected override void Pose(double seconds)
    {
        Node.Opacity = mask.Hole is null ? 0 : 1;
        if (mask.Hole is not { } hole)
            return;

        var room = Stage.Canvas.Bounds.Grown(-HandRoom);
        var facing = new Vector2(hole.Center.X > room.Max.X ? -1 : 1, hole.Center.Y < room.Min.Y ? -1 : 1);
        Node.LocalScale = facing.WithZ(1);
        Node.LocalPosition = (hole.Center + OffCentre * facing).WithZ();

        var phase = (float)(seconds / PassSeconds % 1);
        hand.LocalPosition = Recoil * MathF.Sin(phase * MathF.PI);
        ripple.Scaled(Ease.OutQuad.At(phase)).Opacity = 1 - phase;
    }
}
