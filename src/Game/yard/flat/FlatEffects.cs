namespace Fortyard.Game;

/// <summary>The bursts of the flat yard, in canvas units, and the layer that they play on.</summary>
public static class FlatEffects
{
    /// <summary>The shared recipes are measured in the world; this many canvas units make one of its units.</summary>
    const float Magnification = 20;

    const float LongestSeconds = 1;

    static readonly Color[] Sandy = [Color.White, Theme.Cream];

    public static readonly Template Arrival = Effects.Of("FlatArrival",
        Effects.Shockwave(Color.White, 10), Effects.Sparks([Theme.Gold, Color.White], 10, 16));

    public static readonly Template Clash = Effects.Of("FlatClash",
        Effects.Flash(Color.White, 10), Effects.Shockwave(Theme.Gold, 14), Effects.Debris(Theme.Festive, 16, 13));

    public static readonly Template Scrap = Effects.Of("FlatScrap",
        Effects.Smoke(Sandy, 6, 9), Effects.Debris([Theme.Slate, Theme.Gold], 10, 10));

    public static readonly Template Hit = Effects.Of("FlatHit",
        Effects.Flash(Color.White, 2.6f), Effects.Sparks([Theme.Orange, Theme.Gold], 3, 14));

    public static readonly Template Dust = Effects.Of("FlatDust", Effects.Smoke(Sandy, 1, 2) with { Size = (1.2f, 1.8f) });

    public static Particles MuzzleFlash(Color color) =>
        new(Effects.Flash(color, 3 * Magnification), Effects.Flash(Color.White, 1.8f * Magnification)) { PlayOnShow = false };

    public static void Play(Template effect, Vector3 position) =>
        Pool.ReturnAfter(Pool.Take(effect, position, CanvasLayers.Instance.Labels).Scaled(Magnification), LongestSeconds);
}
