namespace Fortyard.Game;

/// <summary>The speed-up boost: while its countdown runs, every tank fires twice as often.</summary>
public sealed class Timer(Countdown countdown) : SceneSingle<Timer>
{
    public int moneyTimeInt => countdown.Remaining;

    /// <summary>Minutes and seconds as "mm:ss"; whole hours are dropped.</summary>
    public static string FormatTime(int totalSeconds) => $"{totalSeconds % 3600 / 60:00}:{totalSeconds % 60:00}";

    public void StartCountDown(int seconds) => countdown.Set(seconds);

    protected override void Awake()
    {
        countdown.Started += () => ShootShop3D.Instance.StartSpeedUp();
        countdown.Finished += () => ShootShop3D.Instance.StopSpeedUp();
    }
}
