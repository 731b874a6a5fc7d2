namespace Fortyard.Game;

public sealed class PiggyGold : SceneSingle<PiggyGold>
{
    public void GetGold(float number) { }
}
