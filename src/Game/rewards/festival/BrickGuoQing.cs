/*
 * Wears an event brick down by each ball's attack and destroys it at zero, which matters beyond
 * the brick because GuoQing moves on when its picture has no children left.
 */
namespace Fortyard.Game;

/// <summary>A brick of the national-day event. It has one hit point, and more often than not a star inside.</summary>
public sealed class BrickGuoQing(Label healthText) : Component, ICollisionHandler, IFieldBrick
{
    const int StarPercent = 55;

    float healthInt = 1;

    public void OnCollision(Collider other)
    {
        if (!IsAlive || other.Node.Get<BallAtk>() is not { } ball)
            return;
        // An attack below 1 leaves the brick alive with the rest shown on its label; 1 or more
        // kills it.
        healthInt -= ball.atk;
        if (healthInt > 0)
        {
            ShowHealth();
            BrickFeedback.Hit(Node, other.Node.Position);
            return;
        }

        BrickFeedback.Burst(Node);
        BrickFeedback.AfterFieldKill(Node);
        if (Dice.Play.Range(0, 100) < StarPercent)
        {
            FlyDiamond.Instance.DestroyBoss(Node, 1);
            GuoQing.Instance.UpdateStarNumber();
        }
        Node.Destroy();
        RotateFort();
    }

    public void RotateFort() => Progress.Instance.RotateFort();

    /// <summary>
    /// Removes the brick without feedback or a star.
    /// </summary>
    public void AllDestroied() => Node.Destroy();

    public void BattleDestroied() => Node.Destroy();

    protected override void Awake() => ShowHealth();

    void ShowHealth() => healthText.Text = Conversion.StringUnitBrick(healthInt);
}
