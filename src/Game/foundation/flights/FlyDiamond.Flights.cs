namespace Fortyard.Game;

public sealed partial class FlyDiamond
{
    const int BurstSize = 10;
    const float BurstSpread = 130;

    public required Template newFlyGold { get; init; }

    public required Template flyStar { get; init; }

    /// <summary>A burst of coins that only shows what the caller has paid.</summary>
    public void IAP_Gold(Node GeneratePos, Vector3? targetPos = null) => Burst(newFlyGold, GeneratePos, Counters.Instance.Coin, targetPos);

    /// <summary>A burst of stars that only shows what the caller has paid.</summary>
    public void IAP_Star(Node GeneratePos, Vector3? targetPos = null) => Burst(flyStar, GeneratePos, Counters.Instance.Star, targetPos);

    public void Challenge_Star(Node GeneratePos) => IAP_Star(GeneratePos);

    static Vector3 Spread() => new Vector3(Dice.Decor.Range(-1f, 1f), Dice.Decor.Range(-1f, 0.5f), 0) * BurstSpread;

    static void BumpOnArrival(Node counter)
    {
        counter.KillTweens();
        counter.Scaled(1).PunchScale(0.3f, 0.9f, vibrato: 8).Delayed(1.3f).Unscaled();
    }

    void Burst(Template item, Node from, Node counter, Vector3? target)
    {
        for (var i = 0; i < BurstSize; i++)
            Fly(item, from, target ?? counter.Position, Spread());
        BumpOnArrival(counter);
    }

    /// <summary>Two moves that add up: a quick one by <paramref name="spread"/>, and a long one over the rest of the way.</summary>
    Node Fly(Template item, Node from, Vector3 target, Vector3 spread)
    {
        var dice = Dice.Decor;
        var start = from.IsWithin(Stage.Canvas) ? from.Position : Stage.Camera.ToCanvas(from.Position).WithZ();
        var copy = item.Spawn(CanvasLayers.Instance.Overlay, start).Turned(0, 0, dice.Range(0, 360));
        copy.MoveBy(spread, dice.Range(0.1f, 1)).Unscaled();
        copy.MoveBy(target - start - spread, dice.Range(1.5f, 2.5f)).Eased(Ease.InOutQuart).Unscaled().OnComplete(copy.Destroy);
        copy.FadeTo(0, 1.4f).Eased(Ease.InQuad).Delayed(1).Unscaled();
        return copy;
    }
}
