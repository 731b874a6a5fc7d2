namespace Fortyard.Game;

/// <summary>
/// Lays out popups. They are made hidden, in the popup layer; what they show goes on their <see cref="Popup.Panel"/>.
/// </summary>
public static class Dialogs
{
    /// <summary>A popup with a cream sheet and a title ribbon. The top 60 units of the sheet lie under the ribbon.</summary>
    public static Popup Dialog(string name, string titleKey, float width, float height, Color? ribbon = null) =>
        CanvasLayers.Instance.Popups.HiddenChild(name).AsDialog(titleKey, width, height, ribbon);

    /// <summary>A popup that is only a backdrop and an empty panel, for celebrations that need no sheet.</summary>
    public static Popup Overlay(string name) => CanvasLayers.Instance.Popups.HiddenChild(name).AsOverlay();

    /// <summary>Turns a hidden node, such as the root of a template, into a dialog.</summary>
    public static Popup AsDialog(this Node node, string titleKey, float width, float height, Color? ribbon = null)
    {
        var popup = node.AsOverlay();
        popup.Panel.Size = new Vector2(width, height);
        popup.Panel.Add(new Image(Skin.Panel(Theme.Cream)));
        popup.Title = popup.Panel.Ribbon(titleKey, ribbon ?? Theme.Blue, (0, height / 2 - 8, MathF.Min(width - 130, 500), 100));
        return popup;
    }

    public static Popup AsOverlay(this Node node)
    {
        node.FillsParent = true;
        var backdrop = node.Veil("Backdrop", Theme.Backdrop);
        backdrop.Add(new HitArea());
        return node.Add(new Popup(backdrop, node.Box("Panel", (0, -20, 750, 1100))));
    }

    /// <summary>Darkens the backdrop further, so that the controls behind a celebration do not show among its parts.</summary>
    public static void DimBackdrop(this Popup popup) => popup.Backdrop.Veil("Dusk", Theme.Ink.WithAlpha(0.7f));

    /// <summary>The red cross on the sheet's corner.</summary>
    public static Button CloseButton(this Popup popup, Action close) =>
        popup.Panel.IconButton("Close", Theme.Red, (-26, -22, 72), Icons.Close).Anchored(Anchors.TopRight).OnTap(close);

    /// <summary>Makes a part of a popup spring up from nothing, on real time.</summary>
    public static Tween PopIn(this Node part, float seconds, float delay = 0)
    {
        part.KillTweens();
        return part.Scaled(0).ScaleTo(1, seconds).Eased(Ease.OutBack).Delayed(delay).Unscaled();
    }
}
