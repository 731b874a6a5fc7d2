namespace Fortyard.Game;

/// <summary>The speed-up boost: while its countdown runs, every tank fires twice as often.</summary>
public sealed class Timer(Countdown countdown) : SceneSingle<Timer>
{
    /// <summary>Raised when the boost has run out.</summary>
    public event Action? TimeFinish
    {
        add => countdown.Finished += value;
        remove => countdown.Finished -= value;
    }

    public int moneyTimeInt => countdown.Remaining;

    /// <summary>Minutes and seconds as "mm:ss"; whole hours are dropped.</summary>
    public static string FormatTime(int totalSeconds) =>
        $"{totalSeconds / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour:00}:{totalSeconds % TimeSpan.SecondsPerMinute:00}";

    public void StartCountDown(int seconds) => countdown.Set(seconds);

    protected override void Awake()
    {
        countdown.Started += ShootShop3D.Instance.StartSpeedUp;
        TimeFinish += ShootShop3D.Instance.StopSpeedUp;
    }
}
