namespace Fortyard.Game;

public sealed partial class FlyDiamond
{
    const int BurstSize = 10;
    const float BurstSpread = 130;
    const float FadeDelay = 1;
    const float FadeSeconds = 1.4f;

    /// <summary>About when the first of a burst reach the counter.</summary>
    const float BumpDelay = 1.3f;

    const float BumpSeconds = 0.9f;
    const float BumpSwell = 0.3f;

    static readonly (float Least, float Most) SpreadSeconds = (0.1f, 1);
    static readonly (float Least, float Most) FlightSeconds = (1.5f, 2.5f);

    public required Template newFlyGold { get; init; }

    public required Template flyStar { get; init; }

    /// <summary>A burst of coins that only shows what the caller has paid.</summary>
    public void IAP_Gold(Node GeneratePos, Vector3? targetPos = null) =>
        Burst(newFlyGold, GeneratePos, Counters.Instance.Coin, targetPos);

    /// <summary>A burst of stars that only shows what the caller has paid.</summary>
    public void IAP_Star(Node GeneratePos, Vector3? targetPos = null) =>
        Burst(flyStar, GeneratePos, Counters.Instance.Star, targetPos);

    public void Challenge_Star(Node GeneratePos) => IAP_Star(GeneratePos);

    static Vector3 Spread() => new Vector3(Dice.Decor.Range(-1f, 1f), Dice.Decor.Range(-1f, 0.5f), 0) * BurstSpread;

    static void BumpOnArrival(Node counter)
    {
        counter.KillTweens();
        counter.Scaled(1).PunchScale(BumpSwell, BumpSeconds, vibrato: 8).Delayed(BumpDelay).Unscaled();
    }

    void Burst(Template item, Node from, Node counter, Vector3? target)
    {
        for (var i = 0; i < BurstSize; i++)
            Fly(item, from, target ?? counter.Position, Spread());
        BumpOnArrival(counter);
    }

    /// <summary>Two moves that add up: a quick one by <paramref name="spread"/>, and a long one for the rest.</summary>
    Node Fly(Template item, Node from, Vector3 target, Vector3 spread)
    {
        var dice = Dice.Decor;
        var start = from.IsWithin(Stage.Canvas) ? from.Position : Stage.Camera.ToCanvas(from.Position).WithZ();
        var copy = item.Spawn(CanvasLayers.Instance.Overlay, start).Turned(0, 0, dice.Range(0, 360));
        copy.MoveBy(spread, dice.Range(SpreadSeconds.Least, SpreadSeconds.Most)).Unscaled();
        copy.MoveBy(target - start - spread, dice.Range(FlightSeconds.Least, FlightSeconds.Most))
            .Eased(Ease.InOutQuart).Unscaled().OnComplete(copy.Destroy);
        copy.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).Delayed(FadeDelay).Unscaled();
        return copy;
    }
}
