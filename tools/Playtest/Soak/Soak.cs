namespace Fortyard.Playtest;

/// <summary>
/// A long game without a window. It ends early at the first fault, since whatever follows would only be its echo.
/// </summary>
public sealed class Soak
{
    /// <summary>
    /// How long the game may stay paused, masked or away from the yard before the steady player is asked to get it going.
    /// </summary>
    const double HaltSeconds = 45;
    const double RescueSeconds = 400;

    readonly SteadyPlayer steady;
    readonly Monkey? monkey;
    readonly Watchdog watchdog;
    long steps;
    double lastRunning;

    public Soak(Saves save, int seed, bool monkey)
    {
        Game = TestGame.Start(save, new TestSetup { Seed = seed });
        steady = new SteadyPlayer(Game);
        watchdog = new Watchdog(Game);
        this.monkey = monkey ? new Monkey(Game, new Dice(seed), watchdog) : null;
        Game.Stepped += OnStep;
    }

    /// <summary>Raised with a line about the player's progress.</summary>
    public event Action<string>? MinutePassed;

    public TestGame Game { get; }

    public List<string> Faults { get; } = [];

    public double Seconds => (double)steps / World.StepsPerSecond;

    bool IsHalted => GamePause.IsPaused
        || Popup.OnScreen.Count > 0
        || Gates.InStep(GuideStep.BlocksPopups)
        || Game.SceneName != Scenes.MainName;

    public void Play(double minutes)
    {
        try
        {
            while (Seconds < minutes * 60)
            {
                if (monkey is null || Seconds - lastRunning > HaltSeconds)
                    steady.Act();
                else
                    monkey.Act();
            }
        }
        catch (Exception exception)
        {
            Faults.Add($"At {TimeSpan.FromSeconds((int)Seconds)}: {(exception is SoakFault ? exception.Message : exception)}");
        }
    }

    void OnStep()
    {
        steps++;
        if (!IsHalted)
            lastRunning = Seconds;
        if (steps % World.StepsPerSecond != 0)
            return;

        watchdog.Inspect();
        if (Seconds - lastRunning > HaltSeconds + RescueSeconds)
            throw new SoakFault($"No tap gets the game going: {Situation()}.");
        if (steps % (60 * World.StepsPerSecond) == 0)
            MinutePassed?.Invoke(Progress());
    }

    string Situation() => $"{Game.SceneName}, popups {Game.PopupList}, steps [{GuideManager.IfPresent?.Running}]";

    string Progress() =>
        $"{TimeSpan.FromSeconds(Seconds)} rank {Saved.League.Value}, level {Saved.MaxFortLv.Value}, "
        + $"gold {Conversion.StringUnit(Gold.Balance)}, {Diamond.Balance} stars, "
        + $"{Game.World.ObjectCount} objects, {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB";
}
