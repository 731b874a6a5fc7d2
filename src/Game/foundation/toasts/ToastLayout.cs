/*
 * Builds the plates for short messages on the overlay layer: the one "yard full" plate is made in
 * Build and reused, while each other call makes a new toast, which TipPop fades out and destroys.
 */
namespace Fortyard.Game;

public static class ToastLayout
{
    public static void Build(Stage stage)
    {
        // Hidden before FullTip joins it, since FullTip's OnEnable pops the plate in and starts
        // the 1.5 seconds after which it hides again.
        var fullTip = Toast("fullTip", (0, 60, 600, 92)).Hide();
        fullTip.Caption("YardFull", Lettering.Bold(30).With(Icons.Warning), Inside(fullTip));
        fullTip.Add(new FullTip());
        stage.Root.Child("Toasts").Add(new TipPop { fullTip = fullTip }).Node.Add(new SaveNotices());
    }

    public static Node Text(string text) => Toast("tip", (0, 60, 600, 100), Lettering.Bold(28).Wrapped, text);

    /// <summary>Laid out large, since it is shown at about half its size.</summary>
    public static Node LowText(string text) =>
        Toast("tip", (0, 272, 900, 130), Lettering.Bold(52), text).Anchored(Anchors.Bottom);

    public static Node StarTip() => IconToast("starTip", Icons.Star, "NotEnoughStars");

    public static Node AdTip() => IconToast("adTip", Icons.Video, "NoAd");

    static Node IconToast(string name, Sprite icon, string key) =>
        Toast(name, (0, 60, 560, 92), Lettering.Bold(30).With(icon), LanguageManager.Translate(key));

    static Node Toast(string name, Area area, Lettering lettering, string text)
    {
        var toast = Toast(name, area);
        toast.Text(lettering, Inside(toast), text);
        return toast;
    }

    static Node Toast(string name, Area area)
    {
        var toast = CanvasLayers.Instance.Overlay.Plate(name, area, Theme.Cream);
        // The same amount comes off width and height, which keeps the rim even: a 600 by 92 plate
        // loses 92 / 12, about 7.7, both ways.
        toast.Plate("Inside", new Area(default, area.Size - new Vector2(area.Size.Y / 12)), Theme.Ink);
        return toast;
    }

    static Area Inside(Node toast) => (0, 0, toast.Size.X - 60, toast.Size.Y - 14);
}
