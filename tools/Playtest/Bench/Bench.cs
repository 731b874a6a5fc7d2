using System.Diagnostics;
using Fortyard.Desktop;

namespace Fortyard.Playtest;

/// <summary>Times the steps and the frames of the busiest field.</summary>
sealed class Bench
{
    const int Steps = 3600;
    const int Frames = 300;
    const int WarmUpFrames = 30;

    readonly GameWindow window;
    readonly TestGame game;
    readonly Frame frame = new();

    public Bench(GameWindow window)
    {
        this.window = window;
        game = TestGame.Start(BusiestField.Save, new TestSetup { ScreenSize = window.Size });
        BusiestField.Fill(game);
    }

    /// <summary>Figures taken from a field that is paused, or has lost its boost or its crowd, would flatter the game.</summary>
    public bool IsBusy => Time.Scale > 0
        && ShootShop3D.Instance.speedUp
        && BrickGenerate.Instance.Zombies.Count > BrickGenerate.maxZombieNum / 2;

    /// <summary>The mean time and allocation of a step.</summary>
    public (double Micros, long Bytes) MeasureSteps()
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var step = 0; step < Steps; step++)
            game.Step();
        var micros = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        return (micros / Steps, (GC.GetAllocatedBytesForCurrentThread() - bytes) / Steps);
    }

    /// <summary>The sorted times of whole frames, in milliseconds: a step, its picture and the drawing.</summary>
    public double[] MeasureFrames() => Measure(() =>
    {
        game.Step();
        game.World.Compose(frame);
        window.Show(frame);
    });

    public double[] MeasureFloor() => Measure(window.ShowFloor);

    static double[] Measure(Action show) =>
        [.. Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => Milliseconds(show)).ToArray()[WarmUpFrames..].Order()];

    static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
