using System.Globalization;

namespace Fortyard.Game;

/// <summary>Drops a coin at a steady pace, faster while the boost runs.</summary>
public sealed class SunFlower : SceneSingle<SunFlower>, IUpdate
{
    const float coinInterval = 5;
    const float BoostSeconds = 60;
    const float BoostFactor = 5;
    const float BoostedSway = 2;

    /// <summary>A coin is worth this share of what the best tank earns during one interval.</summary>
    const float ShareOfBestTank = 0.5f;

    float curCoinInterval = coinInterval;
    float counter;

    public required Template Coin { get; init; }

    public required Node start { get; init; }

    /// <summary>How far from the flower coins land, along x and along z.</summary>
    public required (float From, float To) coinPosX { get; init; }

    public required (float From, float To) coinPosY { get; init; }

    public required ClipPlayer animation { get; init; }

    public required Particles upgradeEffect { get; init; }

    public required Node BoostRing { get; init; }

    public int Level => Saved.RecorderLevel.Value;

    /// <summary>The measure of an ordinary zombie at the current rank.</summary>
    static float ZombieHealth => League.BaseHealth(Saved.League.Value) * 0.5f / 3;

    /// <summary>The gold in one coin, which is also the unit of the rank reward and of the star exchange.</summary>
    public float GetCoin() => CoinFor(Saved.MaxFortLv.Value);

    /// <summary>Logs a coin's value for a best level, and the figures behind it, for whoever tunes the tables.</summary>
    public void TestCoin(int testMaxFortLv = 1)
    {
        var (index, gold) = (testMaxFortLv - 1, GoldPerKill(testMaxFortLv));
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"最大等级:{testMaxFortLv}  金币:{CoinFor(testMaxFortLv)}  攻击力:{FortTable.atkNums[index]}  "
            + $"攻击频率:{FortTable.rateNums[index]}  怪物血量:{ZombieHealth}  怪物奖励:{gold * ShareOfBestTank}"));
    }

    public void CreateCoin()
    {
        counter = 0;
        var offset = new Vector3(Dice.Play.Range(coinPosX.From, coinPosX.To), 1, Dice.Play.Range(coinPosY.From, coinPosY.To));
        Coin.Spawn(Stage.Root).Get<SunFlowerCoin>()!.Init(GetCoin(), start.Position, Node.Position + offset);
    }

    public void StartCoin5X()
    {
        RewardBanners.ShowFiveFold();
        Run(Boost());
    }

    public void Coin5X() => SetBoost(true);

    public void CoinNormal() => SetBoost(false);

    public void Upgrade()
    {
        Saved.RecorderLevel.Value++;
        World.Settings.Persist();
        upgradeEffect.Play();
    }

    public void Update()
    {
        counter += Time.Delta;
        if (counter >= curCoinInterval)
            CreateCoin();
    }

    static float GoldPerKill(int bestLevel) => Zombie.GoldFor(ZombieHealth, bestLevel);

    static float CoinFor(int bestLevel)
    {
        var secondsPerKill = ZombieHealth / FortTable.Power(bestLevel);
        return coinInterval * (GoldPerKill(bestLevel) * ShareOfBestTank / secondsPerKill);
    }

    IEnumerable<Wait> Boost()
    {
        Coin5X();
        yield return Wait.Seconds(BoostSeconds);
        CoinNormal();
    }

    void SetBoost(bool on)
    {
        animation.Speed = on ? BoostedSway : 1;
        curCoinInterval = on ? coinInterval / BoostFactor : coinInterval;
        BoostRing.SetShown(on);
    }
}
