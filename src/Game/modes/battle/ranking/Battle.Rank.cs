namespace Fortyard.Game;

public sealed partial class Battle
{
    public const int RivalCount = 50;

    const float RetrySeconds = 5;
    const float ReadingSeconds = 601;
    const int QuietMinutes = 10;
    const int MinutesPerStep = 20;
    const int FirstSteps = 10;

    /// <summary>Steps beyond these count at their mean, so that years away cost no more time than a week.</summary>
    const int MostDrawnSteps = 500;

    static readonly (int Least, int Most) DriftStep = (-5, 19);
    static readonly (float Least, float Most) PowerRange = (1.4214e16f, 2.5457e16f);

    /// <summary>The rivals and then the player, until the table sorts them.</summary>
    public string[] ioNames { get; } = new string[RivalCount + 1];

    public int[] ioIntegrals { get; } = new int[RivalCount + 1];

    /// <summary>The power shown on each row of the table, whoever stands there.</summary>
    public float[] ioPowers { get; } = new float[BattleRank.RowCount];

    /// <summary>Loads or makes the rivals, lets each drift by some steps, and stores them.</summary>
    public void SetRank(int updateTimes)
    {
        for (var i = 0; i < RivalCount; i++)
        {
            if (Saved.BattleIOName[i].Value.Length == 0)
                Saved.BattleIOName[i].Value = RandomName();
            Saved.BattleIOIntegral[i].Value += Drift(updateTimes);
            (ioNames[i], ioIntegrals[i]) = (Saved.BattleIOName[i].Value, Saved.BattleIOIntegral[i].Value);
        }

        (ioNames[RivalCount], ioIntegrals[RivalCount]) = (Saved.PlayerName.Value, Saved.PlayerIntegral.Value);
    }

    public void InitPower()
    {
        for (var row = 0; row < ioPowers.Length; row++)
            ioPowers[row] = Saved.IoPowers[row].ValueOr(DrawPower());
    }

    public void UpdatePower()
    {
        for (var row = 0; row < ioPowers.Length; row++)
            Saved.IoPowers[row].Value = ioPowers[row] = DrawPower();
    }

    // The decoration's dice: the moment of a page's answer must not change how a seeded game goes.
    static float DrawPower() => Dice.Decor.Range(PowerRange.Least, PowerRange.Most);

    static int Drift(int steps)
    {
        var drawn = Math.Min(steps, MostDrawnSteps);
        var gain = (steps - drawn) * ((DriftStep.Least + DriftStep.Most) / 2);
        for (var step = 0; step < drawn; step++)
            gain += Dice.Decor.Range(DriftStep.Least, DriftStep.Most + 1);
        return gain;
    }

    IEnumerable<Wait> UpdateRank()
    {
        while (true)
        {
            var request = TimePage.ReadMinute(LaunchOptions.Current.TimePage, Time.DeviceNow);
            while (!request.IsCompleted)
                yield return Wait.NextFrame;
            if (request.Result is { } minute)
                CatchUpTo(minute);
            yield return Wait.RealSeconds(request.Result is null ? RetrySeconds : ReadingSeconds);
        }
    }

    void CatchUpTo(int minute)
    {
        var old = Saved.MinOfYear.Value;
        var isDue = minute - old > QuietMinutes;
        if (isDue)
            Saved.MinOfYear.Value = minute;

        SetRank(!isDue ? 0 : old == 0 ? FirstSteps : (minute - old) / MinutesPerStep);
        if (isDue && old != 0)
            UpdatePower();
        else
            InitPower();
    }
}
