namespace Fortyard.Game;

public sealed class Zombie : Component
{
    public void OnHit(float damage) { }

    public void OnBombSelect(bool selected) { }
}
