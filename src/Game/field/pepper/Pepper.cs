namespace Fortyard.Game;

public sealed class Pepper : SceneSingle<Pepper>
{
    public void OnKillEnemy(Vector3 position, float dropRate) { }

    public void OnGotPepper(float n) { }
}
