namespace Fortyard.Game;

/// <summary>Rains coins down the screen.</summary>
public sealed class GoldDown(Template gold) : Component
{
    const float Spread = 400;
    const float CoinSeconds = 3;

    public void RainFor(float seconds)
    {
        StopRoutinesAndCalls();
        Node.Show();
        Run(nameof(GenerateGoldDown), GenerateGoldDown());
        After(seconds, CloseGoldDown);
    }

    /// <summary>Stops the rain, and hides once the last coin has fallen.</summary>
    public void CloseGoldDown()
    {
        Stop(nameof(GenerateGoldDown));
        After(CoinSeconds, Close);
    }

    public void Close() => Node.Hide();

    IEnumerable<Wait> GenerateGoldDown()
    {
        while (true)
        {
            for (var made = 0; made < Dice.Decor.Range(1, 4); made++)
            {
                DropCoin();
                yield return Wait.Seconds(0.04f);
            }
            yield return Wait.Seconds(0.2f);
        }
    }

    void DropCoin()
    {
        var (coin, dice) = (gold.Spawn(Node), Dice.Decor);
        coin.LocalPosition += new Vector3(dice.Range(-Spread, Spread), 0, 0);
        coin.MoveBy(new Vector3(0, -1.3f * Stage.Canvas.Size.Y, 0), 2.5f).Eased(Ease.InBack);
        coin.RotateBy(new Vector3(dice.Range(0, 30), dice.Range(0, 30), dice.Range(0, 360)), 2);
        coin.DestroyAfter(CoinSeconds);
    }
}
