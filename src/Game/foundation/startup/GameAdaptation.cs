namespace Fortyard.Game;

/// <summary>Fits the picture to the window: a tall one pulls the camera back, a wide one gets bars at its sides.</summary>
public sealed class GameAdaptation : SceneSingle<GameAdaptation>
{
    const float TallFrom = 1.75f;
    const float ReferenceAspect = 1.76f;
    const float TallAspect = 2.16f;
    const float TabletAspect = 1.33f;

    /// <summary>The share of the window's width that each bar takes at <see cref="TabletAspect"/>.</summary>
    const float TabletBar = 0.1f;

    /// <summary>The tallest screens tend to have a notch, which the top controls keep clear of.</summary>
    const float NotchShare = 0.017f;
    const float NotchTolerance = 0.01f;
    const float VariantShift = 75;

    readonly Dictionary<Node, Vector3> restPositions = [];

    /// <summary>Raised after each fitting, when <see cref="CameraHome"/> may have changed.</summary>
    public event Action? Fitted;

    /// <summary>The camera's position at the reference shape.</summary>
    public required Vector3 pos755 { get; init; }

    /// <summary>The camera's position on a screen 2.16 times as high as it is wide.</summary>
    public required Vector3 pos1124 { get; init; }

    /// <summary>The controls that keep clear of a notch.</summary>
    public List<Node> uis { get; } = [];

    /// <summary>The parts of the shop that variant "B" moves down.</summary>
    public List<Node> shopUIs { get; } = [];

    /// <summary>Where the camera stands for this window while it is not scrolled.</summary>
    public Vector3 CameraHome { get; private set; }

    protected override void Awake() => Fit();

    protected override void Start() => Fit();

    protected override void OnScreenResized() => Fit();

    void Fit()
    {
        var aspect = World.ScreenSize.Y / World.ScreenSize.X;
        Lower(uis, MathF.Abs(aspect - TallAspect) < NotchTolerance ? NotchShare * World.ScreenSize.Y : 0);
        InitCameraPos(aspect);
        Fitted?.Invoke();
    }

    void InitCameraPos(float aspect)
    {
        var isTall = aspect > TallFrom;
        var tallness = (aspect - ReferenceAspect) / (TallAspect - ReferenceAspect);
        var bar = isTall ? 0 : (ReferenceAspect - aspect) / (ReferenceAspect - TabletAspect) * TabletBar;

        // A shake would otherwise put back the viewport of the window as it was.
        ShakeCamera.IfPresent?.Enabled = false;
        Stage.Camera.Viewport = new Rect(new Vector2(bar, 0), new Vector2(1 - bar, 1));
        Stage.Camera.Node.Position = CameraHome = isTall ? Vector3.Lerp(pos755, pos1124, tallness) : pos755;
        Lower(shopUIs, isTall && Saved.AbTest.Value == "B" ? (1 - tallness) * VariantShift : 0);
    }

    void Lower(List<Node> nodes, float distance)
    {
        foreach (var node in nodes)
        {
            restPositions.TryAdd(node, node.LocalPosition);
            node.LocalPosition = restPositions[node] - new Vector3(0, distance, 0);
        }
    }
}
