namespace Fortyard.Game;

/// <summary>Keeps those of its children that are shown side by side around its middle.</summary>
public sealed class CenteredRow(float gap) : Component, ILateUpdate
{
    public void LateUpdate()
    {
        var children = Node.Children;
        var left = gap / 2;
        for (var i = 0; i < children.Count; i++)
            left -= children[i].IsShown ? (children[i].Size.X + gap) / 2 : 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsShown)
                continue;
            children[i].LocalPosition = children[i].LocalPosition with { X = left + children[i].Size.X / 2 };
            left += children[i].Size.X + gap;
        }
    }
}
