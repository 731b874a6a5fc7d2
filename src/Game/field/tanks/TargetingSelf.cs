namespace Fortyard.Game;

/// <summary>The area in which a press holds the aim marker over the floor.</summary>
public sealed class TargetingSelf : Component, IPointerHandler
{
    static readonly Vector3 Hover = new(0, 2, 0);

    Node? aimTemp;

    public required Template aim { get; init; }

    /// <summary>On the canvas: the marker is let go when the pointer gets below this node.</summary>
    public required Node down { get; init; }

    /// <summary>On the canvas: the marker is let go when the pointer gets above this node.</summary>
    public required Node up { get; init; }

    public void OnPress()
    {
        if (aimTemp is not null)
            return;
        Targeting.IfPresent?.targeting_self = true;
        aimTemp = aim.Spawn(Stage.Root, Targeting.FloorPoint() + Hover);
    }

    public void OnDrag()
    {
        if (Input.Position.Y < down.Position.Y || Input.Position.Y > up.Position.Y)
            OnRelease();
        aimTemp?.Position = Targeting.FloorPoint() + Hover;
    }

    public void OnRelease()
    {
        if (aimTemp is null)
            return;
        Targeting.IfPresent?.targeting_self = false;
        Progress.IfPresent?.RotateFort();
        aimTemp.Destroy();
        aimTemp = null;
    }

    protected override void OnDisable() => OnRelease();
}
