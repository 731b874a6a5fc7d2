namespace Fortyard.Game;

public sealed class ShootBall3D : Component
{
    public int fortLv { get; init; }

    public float shootAtack { get; init; }

    public float shootRate { get; init; }

    public bool shootSwitch { get; set; }

    public bool ownFort { get; set; }

    public Node generagePos { get; init; } = null!;

    public void StopShoot() { }

    public void SpeedUp() { }

    public void StopSpeedUp() { }

    public void BattleShoot() { }

    public void StartBallLoop() { }

    public void StopBallLoop() { }
}
