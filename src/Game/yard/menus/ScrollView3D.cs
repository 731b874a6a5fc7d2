namespace Fortyard.Game;

/// <summary>
/// Slides the camera along z. Holding the pointer above or below where it was pressed on bare ground keeps the camera moving,
/// and so does the wheel. While it is disabled the camera stays where it is.
/// </summary>
/// <param name="range">How far toward +z the camera can go.</param>
/// <param name="speed">Units a frame, with the pointer a whole screen height from the press.</param>
public sealed class ScrollView3D(float range = 39, float speed = 10) : SceneSingle<ScrollView3D>, IUpdate
{
    /// <summary>A press that wanders less than this share of the screen was only a tap that missed.</summary>
    const float DeadZone = 0.015f;
    const float UnitsPerWheelNotch = 4;
    const float GlidePerFrame = 0.2f;
    const float LeastGlide = 0.01f;

    Vector2? mouseStart;
    float glide;

    /// <summary>Objects that take taps, but can be dragged like bare ground all the same.</summary>
    public Node? Ground { get; init; }

    public Vector3 cameraStartPos => GameAdaptation.Instance.CameraHome;

    public Vector3 cameraEndPos => cameraStartPos + new Vector3(0, 0, range);

    /// <summary>How far the camera is from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, range);
            Stage.Camera.Node.Position = Vector3.Lerp(cameraStartPos, cameraEndPos, field / range);
        }
    }

    public void ResetCamera() => (Offset, glide, mouseStart) = (0, 0, null);

    public void Update()
    {
        // A duel and the tutorial's finger both need the yard in view.
        if (Battle.IsOn || Gates.InStep(GuideStep.BlocksPopups))
        {
            if (Offset > 0)
                ResetCamera();
            return;
        }

        var isOverGround = (Input.Over is null || (Ground is not null && Input.Over.IsWithin(Ground)))
            && Stage.Canvas.Bounds.Contains(Input.Position);
        if (Input.WasPressed && isOverGround)
            mouseStart = Input.ScreenPosition;
        if (!Input.IsDown || Popup.OnScreen.Count > 0)
            mouseStart = null;
        if (isOverGround)
            glide -= Input.Wheel * UnitsPerWheelNotch;
        MoveScene();
    }

    protected override void Awake() => GameAdaptation.Instance.Fitted += () => Offset = Offset;

    void MoveScene()
    {
        var pull = mouseStart is { } start ? (Input.ScreenPosition.Y - start.Y) / World.ScreenSize.Y : 0;
        var move = (MathF.Abs(pull) > DeadZone ? pull * speed : 0) + glide * GlidePerFrame;
        glide = MathF.Abs(glide) < LeastGlide ? 0 : glide * (1 - GlidePerFrame);
        if (move != 0)
            Offset += move;
    }
}
