namespace Fortyard.Game;

public sealed class FortLevelUp : SceneSingle<FortLevelUp>
{
    public void OpenPop(int level, Action accepted, Action declined) { }
}
