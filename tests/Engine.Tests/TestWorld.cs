/*
 * Gives tests a world together with shortcuts for running frames and pointing at the canvas. Input
 * is only queued, so it needs a Step to take effect; Tap runs its own two frames.
 */
namespace Fortyard.Engine.Tests;

/// <summary>A bare world with a running scene, in which an exception fails the test.</summary>
sealed class TestWorld
{
    public World World { get; } = new(new WorldOptions());

    public Node Root => World.Stage.Root;

    public Node Canvas => World.Stage.Canvas;

    /// <summary>
    /// Rounded, because a product just under a whole number would otherwise lose a frame.
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * World.StepsPerSecond));

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
        // Faults are counted over the world's whole life, and the log lines become the failure
        // message.
        Assert.True(World.FaultCount == 0, string.Join('\n', ((MemoryLog)World.Log).Lines));
    }

    public void MoveTo(float x, float y) => World.Input.QueueMove(World.Stage.Camera.CanvasToPixel(new Vector2(x, y)));

    public void Tap(float x, float y)
    {
        MoveTo(x, y);
        World.Input.QueuePress();
        World.Input.QueueRelease();
        Step(2);
    }
}
