namespace Fortyard.Desktop;

/// <summary>Turns passing time into whole steps of the game.</summary>
sealed class StepPacer
{
    /// <summary>A machine that falls further behind than this plays slower, instead of trying ever harder to catch up.</summary>
    public const int MostStepsAtOnce = 6;

    double stepsOwed;

    public int StepsFor(TimeSpan elapsed)
    {
        stepsOwed = Math.Min(stepsOwed + elapsed.TotalSeconds * World.StepsPerSecond, MostStepsAtOnce);
        var steps = (int)stepsOwed;
        stepsOwed -= steps;
        return steps;
    }
}
