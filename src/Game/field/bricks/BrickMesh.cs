namespace Fortyard.Game;

public sealed class BrickMesh : SceneSingle<BrickMesh>
{
    public float GetNearestDistance() => 0;
}
