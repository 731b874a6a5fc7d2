/*
 * Enabling saves the camera's viewport and starts a half-second countdown. Update then shifts the
 * saved viewport by small random offsets, at most 45 times a second, and disables the component at
 * zero, which restores the viewport.
 */
namespace Fortyard.Game;

/// <summary>Jolts the picture for a moment whenever it is enabled, and then puts back the viewport that it found.</summary>
public sealed class ShakeCamera : SceneSingle<ShakeCamera>, IUpdate
{
    const float shakeLevel = 3;
    const float setShakeTime = 0.5f;
    const float shakeFps = 45;
    const float shakeDelta = 0.005f;

    Rect rest;
    float shakeTime;
    float frameTime;

    public ShakeCamera() => Enabled = false;

    public void Update()
    {
        shakeTime -= Time.RealDelta;
        frameTime += Time.RealDelta;
        if (shakeTime <= 0)
        {
            Enabled = false;
        }
        else if (frameTime > 1 / shakeFps)
        {
            frameTime = 0;
            var jolt = new Vector2(Jolt(), Jolt());
            Stage.Camera.Viewport = new Rect(rest.Min + jolt, rest.Max + jolt);
        }
    }

    /// <summary>
    /// The frame timer starts one full step ahead, so the first update can jolt at once.
    /// </summary>
    protected override void OnEnable() => (rest, shakeTime, frameTime) = (Stage.Camera.Viewport, setShakeTime, 1 / shakeFps);

    protected override void OnDisable() => Stage.Camera.Viewport = rest;

    /// <summary>
    /// A roll of 0 gives -0.005 and a roll of 1 gives 0.01, so jolts lean to the positive side.
    /// </summary>
    static float Jolt() => shakeDelta * (shakeLevel * Dice.Decor.Range(0f, 1f) - 1);
}
