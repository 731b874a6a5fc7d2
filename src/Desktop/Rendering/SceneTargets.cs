namespace Fortyard.Desktop;

/// <summary>The pictures off the screen in which the 3D scene is put together, for one size of viewport.</summary>
sealed class SceneTargets(Vector2 size) : IDisposable
{
    /// <summary>Beyond this many pixels, steps in an edge are too fine to be worth four times the work.</summary>
    const float MostPixelsToSmooth = 1_500_000;

    public Vector2 Size => size;

    /// <summary>The scenery alone, kept from frame to frame. Its alpha marks the ground.</summary>
    public RenderTarget Scenery { get; } = new(Supersampled(size), hasDepth: true);

    public RenderTarget Scene { get; } = new(Supersampled(size), hasDepth: true);

    public RenderTarget SceneryShadows { get; } = new(size, hasDepth: false);

    public RenderTarget MovingShadows { get; } = new(size, hasDepth: false);

    /// <summary>All shadows at half the size; stretching them back is what softens them.</summary>
    public RenderTarget SoftShadows { get; } = new(size / 2, hasDepth: false);

    public void Dispose()
    {
        foreach (var target in new[] { Scenery, Scene, SceneryShadows, MovingShadows, SoftShadows })
            target.Dispose();
    }

    static Vector2 Supersampled(Vector2 size) => size.X * size.Y <= MostPixelsToSmooth ? size * 2 : size;
}
