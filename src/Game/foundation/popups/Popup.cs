namespace Fortyard.Game;

/// <summary>
/// The opening and closing that all popups share. It holds the pause and its count in <see cref="Gold.popCount"/> for exactly
/// as long as its node is shown, so neither can be left behind, and opening or closing it twice changes nothing.
/// </summary>
public sealed class Popup(Node backdrop, Node panel) : Component
{
    const string OpenTag = "popup";
    const float BackdropSeconds = 0.2f;

    bool isCounted;
    Vector3 restPosition;

    /// <summary>Raised whenever it has been hidden by a closing.</summary>
    public event Action? Closed;

    /// <summary>The nodes of the popups that are on screen, oldest first.</summary>
    public static IReadOnlyList<Node> OnScreen => World.Current.Stage.Tagged(OpenTag);

    public Node Panel => panel;

    public Node Backdrop => backdrop;

    public UIText? Title { get; set; }

    /// <summary>Whether it counts in <see cref="Gold.popCount"/>.</summary>
    public bool Counts { get; set; }

    public bool Pauses { get; set; } = true;

    /// <summary>A popup made from a template is destroyed when it closes.</summary>
    public bool IsSingleUse { get; set; }

    public float RestScale { get; set; } = 1;

    /// <summary>Makes the panel slide in from, and out to, this far from its place, instead of growing and shrinking.</summary>
    public Vector3? SlideOffset { get; set; }

    public float OpenSeconds { get; set; } = 0.3f;

    public float CloseSeconds { get; set; } = 0.2f;

    /// <summary>On screen, and not on its way out.</summary>
    public bool IsOpen => Node.IsActive && !Node.IsInert;

    /// <summary>Shows it over all others. One that is closing finishes that first.</summary>
    public void Open()
    {
        if (IsOpen)
            return;
        CloseAtOnce();
        Node.BringToFront();
        Node.Show();
    }

    /// <summary>Takes it away, deaf to the pointer, and then hides it.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        StopAnimating();
        Node.IsInert = true;
        backdrop.FadeTo(0, CloseSeconds).Unscaled();
        var exit = SlideOffset is { } offset
            ? panel.MoveLocalTo(restPosition + offset, CloseSeconds)
            : panel.ScaleTo(0, CloseSeconds).Eased(Ease.InBack);
        exit.Unscaled().OnComplete(CloseAtOnce);
    }

    public void CloseAtOnce()
    {
        if (!Node.IsShown)
            return;
        Node.Hide();
        if (IsSingleUse)
            Node.Destroy();
        Closed?.Invoke();
    }

    protected override void Awake() => (Node.Tag, restPosition) = (OpenTag, panel.LocalPosition);

    protected override void OnEnable()
    {
        isCounted = Counts;
        if (isCounted)
            Gold.Instance.popCount++;
        if (Pauses)
            GamePause.Hold(this);

        backdrop.Opacity = 0;
        backdrop.FadeTo(1, BackdropSeconds).Unscaled();
        if (SlideOffset is { } offset)
        {
            panel.LocalPosition = restPosition + offset;
            panel.MoveLocalTo(restPosition, OpenSeconds).Unscaled();
        }
        else
        {
            panel.Scaled(0).ScaleTo(RestScale, OpenSeconds).Eased(Ease.OutBack).Unscaled();
        }
    }

    protected override void OnDisable()
    {
        StopAnimating();
        Node.IsInert = false;
        if (isCounted)
            Gold.Instance.popCount--;
        GamePause.Release(this);
    }

    void StopAnimating()
    {
        backdrop.KillTweens();
        panel.KillTweens();
    }
}
