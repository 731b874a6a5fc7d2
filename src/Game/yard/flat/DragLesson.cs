namespace Fortyard.Game;

/// <summary>The step that the flat yard adds to the first lesson: move a tank up to a shooting slot.</summary>
public static class DragLesson
{
    static GuideManager Guide => GuideManager.Instance;

    /// <summary>Starts the step if it is due, and there is a parked tank and an empty shooting slot to show it with.</summary>
    public static void Resume()
    {
        if (Saved.DragGuide.Value || !Saved.MergeGuide.Value)
            return;

        var yard = Plantform.Instance;
        var parked = yard.plantforms_go.Take(Plantform.maxSpaceNumber).OfType<Node>().FirstOrDefault();
        var post = Array.IndexOf(yard.plantforms_go, null, YardSlots.FirstFrontSlot);
        if (parked is null || post < 0)
            return;

        Guide.draggStart = parked;
        Guide.SetTarget(GuideStep.Drag, [yard.plantforms[post], .. yard.plantforms]);
        Guide.DragGuide();
    }

    /// <summary>Ends the step, unless it has ended before, and starts whatever in the scene has been waiting for it.</summary>
    public static void Finish()
    {
        if (Saved.DragGuide.Value)
            return;

        Saved.DragGuide.Value = true;
        Guide.StopDragGuide();
        BrickGenerate.IfPresent?.GenerateNewBrick();
        LevelMode.IfPresent?.CheckChallengeAfter();
    }
}
