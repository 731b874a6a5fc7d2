namespace Fortyard.Game;

/// <summary>The whole seconds that a boost has left. It ticks on real time, so also while a popup pauses play.</summary>
/// <param name="ticksFirst">Whether a second is taken off at its start rather than at its end.</param>
public sealed class Countdown(IntSetting stored, bool ticksFirst) : Component
{
    public const int StepSeconds = 180;
    public const int MostSeconds = 3600;

    public event Action? Started;

    public event Action? Changed;

    public event Action? Finished;

    public int Remaining
    {
        get;
        private set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public bool IsOn { get; private set; }

    public bool HasRoomForStep => Remaining + StepSeconds < MostSeconds;

    /// <summary>Starts the boost, or sets the time of a running one.</summary>
    public void Set(int seconds)
    {
        Begin(seconds);
        OfflineReward.Instance.SetCurrentTime();
    }

    public void Store() => stored.Value = Remaining;

    /// <summary>Takes up the stored boost, less the time away.</summary>
    public void Restore(int secondsAway)
    {
        if (stored.Value > secondsAway)
            Begin(stored.Value - secondsAway);
    }

    /// <summary>Charges a running boost for time in the background. One that ran out meanwhile ends with its next tick.</summary>
    public void Deduct(int secondsAway)
    {
        if (Remaining > 0)
            Remaining = Math.Max(Remaining - secondsAway, 1);
    }

    protected override void Awake() => OfflineReward.Instance.Boosts.Add(this);

    void Begin(int seconds)
    {
        var wasOn = IsOn;
        (IsOn, Remaining) = (true, Math.Min(seconds, MostSeconds));
        Run(nameof(Count), Count());
        if (!wasOn)
            Started?.Invoke();
    }

    IEnumerable<Wait> Count()
    {
        while (Remaining > 0)
        {
            if (ticksFirst)
                Remaining--;
            yield return Wait.RealSeconds(1);
            if (!ticksFirst)
                Remaining--;
        }
        IsOn = false;
        Changed?.Invoke();
        Finished?.Invoke();
    }
}
