namespace Fortyard.Game;

/// <summary>How a tutorial step behaves.</summary>
/// <param name="SpeechKey">What the commander says, if anything.</param>
/// <param name="Done">Set once the player no longer needs the step.</param>
public sealed record Lesson(
    GuideStep Step, string? SpeechKey = null, FlagSetting? Done = null, bool Pauses = false, bool ReturnsDrags = true)
{
    static readonly Lesson[] Special =
    [
        new(GuideStep.Buy, "GuideBuy", ReturnsDrags: false),
        new(GuideStep.Merge, "GuideMerge", Saved.MergeGuide, ReturnsDrags: false),
        new(GuideStep.Drag, "GuideDrag", Saved.DragGuide, ReturnsDrags: false),
        new(GuideStep.Trash, "GuideTrash", Saved.TrashGuide, Pauses: true),
        new(GuideStep.AutoMerge, "GuideAutoMerge", Saved.AutoGuide, Pauses: true),
        new(GuideStep.SpeedUp, "GuideSpeedUp", Saved.SpeedUpGuide, Pauses: true),
        new(GuideStep.Bomb, "GuideBomb", Saved.BombGuide, Pauses: true),
        new(GuideStep.Ufo, "GuideUfo", Saved.UFOGuide, Pauses: true),
    ];

    /// <summary>A step that is not in the table only points at its target.</summary>
    public static Lesson Of(GuideStep step) => Array.Find(Special, lesson => lesson.Step == step) ?? new(step);
}
