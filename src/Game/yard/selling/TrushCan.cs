namespace Fortyard.Game;

/// <summary>The can that tanks are sold in. It rocks while a tank is in hand, and swells when the tank is over it.</summary>
public sealed class TrushCan : SceneSingle<TrushCan>, IUpdate
{
    /// <summary>How far outside the can a drop still counts.</summary>
    const float Reach = 14;

    const float HungryScale = 1.16f;
    const float RockDegrees = 9;
    const float RockSpeed = 12;
    const float FollowPerFrame = 0.35f;
    const float HintSeconds = 0.3f;

    static readonly Color Shade = new(0.5f, 0.5f, 0.5f);

    public required Button Button { get; init; }

    public required Image image { get; init; }

    /// <summary>Where a tank hovers while it is held over the can.</summary>
    public required Node Mouth { get; init; }

    /// <summary>Whether the pointer is over the can.</summary>
    public bool ReleaseInTrush => Node.Bounds.Grown(Reach).Contains(Input.Position);

    public void Update()
    {
        var isTankInHand = Input.IsDown && Array.IndexOf(YardSlots.Instance.goState, SlotState.Dragged) >= 0;
        var isOffered = isTankInHand && ReleaseInTrush;
        image.Color = isOffered ? Shade : Color.White;
        image.Node.Turned(0, 0, isTankInHand ? RockDegrees * MathF.Sin((float)Time.RealNow * RockSpeed) : 0);
        Node.Scaled(float.Lerp(Node.LocalScale.X, isOffered ? HungryScale : 1, FollowPerFrame));
    }

    protected override void Awake() =>
        Button.Clicked += () => TipPop.GenerateLowTip(LanguageManager.Translate("SellHint"), HintSeconds);
}
