namespace Fortyard.Game;

/// <summary>
/// One of the UFO's two bonuses: its picture, and the buttons that take it. They share a place, so one shows at a time.
/// </summary>
public sealed record BonusPanel(Node Node, Button Video, Button Free, Button Stars, Label StarPrice)
{
    public void Offer(Button way)
    {
        foreach (var button in new[] { Video, Free, Stars })
            button.Node.SetShown(button == way);
    }
}
