namespace Fortyard.Desktop;

/// <summary>
/// Chooses the scale at which to paint what is shown scaled. A scale that has held for a few frames is painted exactly; one that
/// is still changing borrows a power of two, so that a tween does not paint a new picture every frame.
/// </summary>
sealed class RestingScales
{
    const int FramesToRest = 6;
    const float Steps = 2048;
    const float MostStretch = 1.4f;

    Dictionary<float, int> framesHeld = [];
    Dictionary<float, int> framesHeldBefore = [];

    /// <summary>Treats every scale as resting, as a still picture should.</summary>
    public bool AllRest { get; set; }

    public void BeginFrame()
    {
        (framesHeld, framesHeldBefore) = (framesHeldBefore, framesHeld);
        framesHeld.Clear();
    }

    public float ToPaint(float scale)
    {
        var step = MathF.Round(scale * Steps) / Steps;
        if (step == 1 || AllRest)
            return step;

        var frames = framesHeld[step] = Math.Min(FramesToRest, framesHeldBefore.GetValueOrDefault(step) + 1);
        return frames == FramesToRest ? step : BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(scale / MostStretch));
    }
}
