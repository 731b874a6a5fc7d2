namespace Fortyard.Game;

/// <summary>
/// The floor plan of the main screen's controls, so that each feature finds its place without knowing the others'.
/// </summary>
public sealed class MainHud : SceneSingle<MainHud>
{
    const float EntrySide = 78;
    const float EntryPitch = 106;
    const float EntryInset = 52;

    /// <summary>Holds every control of the yard and the field; a duel hides it.</summary>
    public required Node Field { get; init; }

    /// <summary>
    /// A sheet for everything that hangs from the top edge: the top buttons, the league bar and the side entries.
    /// </summary>
    public required Node Top { get; init; }

    /// <summary>750 by 100 units, between the yard and the bottom bar: speed-up, buy button, trash can.</summary>
    public required Node BuyRow { get; init; }

    /// <summary>750 by 108 units on the bottom edge.</summary>
    public required Node BottomRow { get; init; }

    public static void Build()
    {
        var field = CanvasLayers.Instance.Hud.Sheet("Field");
        var hud = field.Add(new MainHud
        {
            Field = field,
            Top = field.Sheet("Top"),
            BuyRow = field.Box("BuyRow", (0, 174, 750, 100)).Anchored(Anchors.Bottom),
            BottomRow = field.Box("BottomRow", (0, 54, 750, 108)).Anchored(Anchors.Bottom),
        });
        GameAdaptation.Instance.uis.Add(hud.Top);
    }

    /// <summary>
    /// A cream button with a caption at its place down one side of the screen. The button is named after the place.
    /// </summary>
    public Button Entry(SideEntry place, Sprite icon, string captionKey)
    {
        var entry = Top.IconButton(place.ToString(), Theme.Cream, AreaOf(place), icon).Anchored(AnchorOf(place));
        entry.Face().Caption(captionKey, Lettering.Bold(19), (0, -45, 102, 28));
        return entry;
    }

    /// <summary>A bare box at a place down the side, for a control that is not a plain button.</summary>
    public Node EntryBox(SideEntry place) => Top.Box(place.ToString(), AreaOf(place)).Anchored(AnchorOf(place));

    static bool IsLeft(SideEntry place) => place < SideEntry.Pepper;

    static int RowOf(SideEntry place) => IsLeft(place) ? (int)place : place - SideEntry.Pepper;

    static Vector2 AnchorOf(SideEntry place) => IsLeft(place) ? Anchors.TopLeft : Anchors.TopRight;

    static Area AreaOf(SideEntry place) =>
        (IsLeft(place) ? EntryInset : -EntryInset, -146 - EntryPitch * RowOf(place), EntrySide);
}
