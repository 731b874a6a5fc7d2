namespace Fortyard.Game;

/// <summary>The tanks as they stand on the yard: those of the field, with a level label and a grip to drag them by.</summary>
public static class FortManager3D
{
    static readonly Vector3 GripSize = new(4.8f, 2.4f, 4.8f);

    /// <summary>The template of each level, from level 1.</summary>
    public static IReadOnlyList<Template> forts { get; } =
        [.. Enumerable.Range(1, FortTable.TopLevel).Select(level => FortTemplates.Of(level).With(MakeDraggable))];

    static void MakeDraggable(Node fort)
    {
        fort.Tag = Tags.Fort;
        var tank = fort.Add(new TankMerge3D(fort.Get<TankController>()!) { Motion = new TankMotion(fort) });
        fort.Add(new Collider { Size = GripSize, Center = Vector3.UnitY * GripSize.Y / 2, IsTrigger = true });
        fort.Add(new TankGrip(tank));
        fort.Add(new LevelLabel(tank.Level) { Offset = LevelLabelLayout.Offset });
    }
}
