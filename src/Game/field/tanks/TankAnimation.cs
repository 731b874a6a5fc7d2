namespace Fortyard.Game;

public sealed class TankAnimation : Component
{
    public void DoComeOut(Action onComeActionOver) => onComeActionOver();
}
