namespace Fortyard.Game;

public sealed class SunFlower : SceneSingle<SunFlower>
{
    public float GetCoin() => 1;

    public void StartCoin5X() { }
}
