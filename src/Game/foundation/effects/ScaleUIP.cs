namespace Fortyard.Game;

/// <summary>Bounces its node's parent when a button is tapped.</summary>
public sealed class ScaleUIP(Button button) : ScaleUI(button)
{
    protected override Node Target => Node.Parent!;
}
