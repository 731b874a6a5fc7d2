/*
 * Drops coins in short random bursts for a given time. RainFor starts the routine and schedules
 * CloseGoldDown, which stops new coins but keeps the node shown until those in the air are gone.
 * Coins are children of this node and destroy themselves.
 */
namespace Fortyard.Game;

/// <summary>Rains coins down the screen.</summary>
public sealed class GoldDown(Template gold) : Component
{
    const float Spread = 400;
    const float CoinSeconds = 3;
    const int MostInABurst = 3;
    const float CoinGapSeconds = 0.04f;
    const float BurstGapSeconds = 0.2f;
    const float FallScreens = 1.3f;
    const float FallSeconds = 2.5f;
    const int MostTilt = 30;
    const float TumbleSeconds = 2;

    public void RainFor(float seconds)
    {
        // A rain still running, or its pending close, would otherwise hide the new one too early.
        StopRoutinesAndCalls();
        Node.Show();
        Run(nameof(GenerateGoldDown), GenerateGoldDown());
        After(seconds, CloseGoldDown);
    }

    /// <summary>Stops the rain, and hides once the last coin has fallen.</summary>
    public void CloseGoldDown()
    {
        Stop(nameof(GenerateGoldDown));
        // A coin lives for CoinSeconds at most, so a rain of 2.5 seconds hides after 5.5.
        After(CoinSeconds, Close);
    }

    public void Close() => Node.Hide();

    IEnumerable<Wait> GenerateGoldDown()
    {
        while (true)
        {
            // The limit is rolled again before each coin: the first falls for certain, the later
            // ones less and less often.
            for (var made = 0; made < Dice.Decor.Range(1, MostInABurst + 1); made++)
            {
                DropCoin();
                yield return Wait.Seconds(CoinGapSeconds);
            }
            yield return Wait.Seconds(BurstGapSeconds);
        }
    }

    void DropCoin()
    {
        var (coin, dice) = (gold.Spawn(Node), Dice.Decor);
        coin.LocalPosition += new Vector3(dice.Range(-Spread, Spread), 0, 0);
        coin.MoveBy(new Vector3(0, -FallScreens * Stage.Canvas.Size.Y, 0), FallSeconds).Eased(Ease.InBack);
        coin.RotateBy(new Vector3(dice.Range(0, MostTilt), dice.Range(0, MostTilt), dice.Range(0, 360)), TumbleSeconds);
        // CoinSeconds must stay longer than FallSeconds, or coins vanish in mid-fall.
        coin.DestroyAfter(CoinSeconds);
    }
}
