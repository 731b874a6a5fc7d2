namespace Fortyard.Engine;

/// <summary>The two clocks of a world: real time, and game time, which the time scale can stop.</summary>
sealed class Timeline
{
    const double StepSeconds = 1.0 / World.StepsPerSecond;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Game { get; private set; }

    public double Real => Frame * StepSeconds;

    public void Advance()
    {
        Frame++;
        Delta = World.StepSeconds * Scale;
        Game += StepSeconds * Scale;
    }
}
