namespace Fortyard.Game;

/// <summary>A brick of the national-day event. It has one hit point, and more often than not a star inside.</summary>
public sealed class BrickGuoQing(Label healthText) : Component, ICollisionHandler, IFieldBrick
{
    const int StarPercent = 55;

    float healthInt = 1;

    public void OnCollision(Collider other)
    {
        if (other.Node.Get<BallAtk>() is not { } ball)
            return;
        healthInt -= ball.atk;
        if (healthInt > 0)
        {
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
        Progress.Instance.RotateFort();
    }

    public void AllDestroied() => Node.Destroy();

    public void BattleDestroied() => Node.Destroy();

    protected override void Awake() => healthText.Text = Conversion.StringUnitBrick(healthInt);
}
