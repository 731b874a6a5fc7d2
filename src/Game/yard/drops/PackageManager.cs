namespace Fortyard.Game;

public sealed class PackageManager : SceneSingle<PackageManager>
{
    public void GenerateByEvent(int number = 4) { }
}
