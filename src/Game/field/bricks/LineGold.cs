namespace Fortyard.Game;

public sealed class LineGold : SceneSingle<LineGold>
{
    public void GenerateLine(Node from) { }

    public void StopLine() { }
}
