namespace Fortyard.Game;

/// <summary>
/// Shows one tutorial step at a time. A step that falls due while the player could not follow it (during another step, a popup or
/// a duel, or with its target out of reach) waits its turn, and until then blocks and pauses nothing.
/// </summary>
public sealed partial class GuideManager : SceneSingle<GuideManager>, IUpdate
{
    readonly Dictionary<GuideStep, Node[]> targets = [];
    readonly List<Lesson> due = [];

    public required Guide guideInstance { get; init; }

    public required UIText Speech { get; init; }

    public required Node Bubble { get; init; }

    /// <summary>The finger of every step that asks for a tap.</summary>
    public required Node TapFinger { get; init; }

    /// <summary>The fingers of the steps that ask for a drag.</summary>
    public required IReadOnlyDictionary<GuideStep, Node> DragFingers { get; init; }

    /// <summary>The step in progress.</summary>
    public GuideStep Running { get; private set; }

    /// <summary>The two tanks of the merge step.</summary>
    public Node? dragStart { get; set; }

    public Node? dragEnd { get; set; }

    /// <summary>The tank of the drag step.</summary>
    public Node? draggStart { get; set; }

    /// <summary>The tank that the trash step suggests selling.</summary>
    public Node? trashStart { get; set; }

    /// <summary>Names the nodes, on the canvas or in the world, that a step leaves uncovered. It points at the first.</summary>
    public void SetTarget(GuideStep step, params Node[] nodes) => targets[step] = nodes;

    public void Update()
    {
        for (var i = due.Count - 1; i >= 0; i--)
            if (due[i].Done is { Value: true })
                due.RemoveAt(i);
        ShowNext();
    }

    void Request(GuideStep step)
    {
        var lesson = Lesson.Of(step);
        if (Running != step && !due.Contains(lesson))
            due.Add(lesson);
        ShowNext();
    }

    void End(GuideStep step)
    {
        due.Remove(Lesson.Of(step));
        if (Running != step)
            return;

        Running = GuideStep.None;
        FingerOf(step).Hide();
        guideInstance.Node.Hide();
        GamePause.Release(this);
    }

    void ShowNext()
    {
        if (due.Count == 0 || Running != GuideStep.None || Popup.OnScreen.Count > 0 || Battle.IsOn)
            return;

        foreach (var lesson in due)
        {
            if (!Array.TrueForAll(TargetsOf(lesson.Step), IsInReach))
                continue;
            Show(lesson);
            return;
        }
    }

    void Show(Lesson lesson)
    {
        due.Remove(lesson);
        Running = lesson.Step;
        if (lesson.ReturnsDrags)
            FortGenerate3D.IfPresent?.ResetDragFort();
        if (lesson.Pauses)
            GamePause.Hold(this);

        Speech.text = lesson.SpeechKey ?? "";
        Bubble.SetShown(lesson.SpeechKey is not null);
        InitFingerPos();
        guideInstance.Node.Show();
        FingerOf(Running).Show();
    }

    /// <summary>The fingers find their places from the mask's hole, so it is cut before they are shown.</summary>
    void InitFingerPos() => guideInstance.SetTarget(TargetsOf(Running));

    Node[] TargetsOf(GuideStep step) =>
        step == GuideStep.Merge && dragStart is { IsAlive: true } start && dragEnd is { IsAlive: true } end
            ? [start, end]
            : targets.GetValueOrDefault(step, []);

    Node FingerOf(GuideStep step) => DragFingers.GetValueOrDefault(step, TapFinger);

    static bool IsInReach(Node target)
    {
        var (world, point) = (target.World, Guide.BoundsOf(target).Center);
        return target.IsActive && world.Stage.Canvas.Bounds.Contains(point)
            && world.Input.CanvasHit(point)?.Node.IsWithin(target) != false;
    }
}
