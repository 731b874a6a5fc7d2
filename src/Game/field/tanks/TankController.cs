namespace Fortyard.Game;

public sealed class TankController : Component
{
    public void AimNearestBrick() { }

    public void StopAimNearestBrick() { }

    public void IOBattleAim() { }
}
