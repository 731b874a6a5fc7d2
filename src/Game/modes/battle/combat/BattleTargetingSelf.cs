namespace Fortyard.Game;

/// <summary>The tap area of a duel: every press fires each of the player's tanks and feeds the power gauge.</summary>
public sealed class BattleTargetingSelf(Template circle, Node circleParent) : SceneSingle<BattleTargetingSelf>, IPointerHandler
{
    const float GaugePerTap = 0.065f;
    const float SpentBelow = 0.05f;
    const float FillsBelow = 0.95f;

    ShootBall3D[] shootBall3d = [];

    /// <summary>The power state, in which shots deal double damage.</summary>
    public bool bowing { get; private set; }

    public void GetShootBall3D() => shootBall3d = [.. BattleFort.Instance.Guns];

    public Vector2 GetMousPos() => World.Input.Position;

    public void OnPress()
    {
        if (!Battle.Instance.IsUndecided)
            return;
        foreach (var gun in shootBall3d)
            gun.BattleShoot();

        var gauge = PKSlider.Instance;
        if (gauge.downBowFloat < SpentBelow)
        {
            bowing = false;
            gauge.BowGettingColor();
        }

        if (bowing || gauge.downBowFloat >= FillsBelow)
            return;
        gauge.downBowFloat += GaugePerTap;
        Pool.Take(circle, GetMousPos().WithZ(), circleParent);
        bowing = gauge.downBowFloat >= 1;
        if (bowing)
            gauge.BowLosingColor();
    }

    protected override void OnEnable()
    {
        GetShootBall3D();
        bowing = false;
    }
}
