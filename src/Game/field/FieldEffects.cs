namespace Fortyard.Game;

/// <summary>The flashes, blasts and puffs of the fight on the road.</summary>
public static class FieldEffects
{
    /// <summary>
    /// An impact is shown this far before the point that was aimed at, where the zombie's body does not hide it.
    /// </summary>
    public const float BodyDepth = 1.6f;

    /// <summary>Lifts an effect that lies on the road clear of it.</summary>
    public static readonly Vector3 AboveGround = new(0, 0.2f, 0);

    static readonly Color[] Flames = [Theme.Gold, Theme.Orange, Color.Hex(0xFF6A2B)];
    static readonly Color[] Earth = [Color.Hex(0xB98A52), Color.Hex(0x96693C), Color.Hex(0xD3AE72)];
    static readonly Color[] Fumes = [Color.White, Color.Hex(0xD5F5D0), Color.Hex(0xB5E3B8)];
    static readonly Color[] DarkFumes = [Color.White, Theme.Purple.Lighter(0.55f), Theme.Purple.Lighter(0.25f)];

    /// <summary>White, to be tinted in the colour of the shot.</summary>
    public static readonly Template HitEffect = Effects.Of(nameof(HitEffect),
        Effects.Flash(Color.White, 3.2f), Effects.Sparks([Color.White], 4, 18) with { Life = (0.15f, 0.28f) });

    public static readonly Template BombEffect = Effects.Of(nameof(BombEffect),
        Effects.Shockwave(Theme.Orange.WithAlpha(0.7f), 2 * BezierBullet.bombRadius),
        Effects.Smoke([Theme.Cream, Theme.Sand], 6, 17) with { Size = (3, 4.5f), Drift = new(0, 12, 0), Delay = 0.06f },
        Effects.Smoke(Flames, 8, 12) with { Life = (0.25f, 0.45f), Size = (3.5f, 5.5f), Drift = new(0, 14, 0) },
        Effects.Flash(Color.Hex(0xFFF0A0), 9) with { Drift = new(0, 30, 0) },
        Effects.Debris(Earth, 7, 14));

    /// <summary>The ground breaks where a zombie climbs out of it.</summary>
    public static readonly Template RiseEffect = Effects.Of(nameof(RiseEffect),
        new ParticleStyle(Glyphs.Puff)
        { Colors = [Earth[1]], Life = (1.5f, 1.5f), Size = (5, 5), Growth = (0.7f, 1), Flat = true },
        Effects.Smoke(Earth, 5, 6),
        Effects.Debris(Earth, 5, 6));

    public static readonly Template DeadEffectNormal = Death(nameof(DeadEffectNormal), Fumes, coins: 2, size: 1);

    public static readonly Template DeadEffectElite = Death(nameof(DeadEffectElite), DarkFumes, coins: 6, size: 1.4f);

    public static readonly Template DeadEffectBoss = Death(nameof(DeadEffectBoss), DarkFumes, coins: 22, size: 2.2f);

    /// <summary>The sweep's beam burns a zombie.</summary>
    public static readonly Template ZapEffect = Effects.Of(nameof(ZapEffect),
        Effects.Flash(Color.White, 7), Effects.Sparks([Theme.Star, Color.White], 8, 24) with { Size = (1.4f, 2.4f) });

    public static Particles MuzzleFlash(Color color) => new(
        Effects.Flash(color, 3.2f) with { Life = (0.09f, 0.09f) },
        Effects.Flash(Color.White, 1.7f) with { Life = (0.09f, 0.09f) },
        Effects.Smoke([Color.White.WithAlpha(0.6f)], 2, 2) with { Size = (1, 1.5f), Life = (0.3f, 0.45f), Delay = 0.08f })
    { PlayOnShow = false };

    /// <summary>The steady flare at an end of a beam.</summary>
    public static Particles Blaze(Color color, float size, int sparks) => new(
        Effects.Flash(color, size) with { Loop = true, Count = 2 },
        Effects.Flash(Color.White, size / 2) with { Loop = true, Count = 2 },
        Effects.Sparks([color, Color.White], sparks, 16) with { Loop = true });

    static Template Death(string name, Color[] fumes, int coins, float size) => Effects.Of(name,
        Effects.Shockwave(Color.White.WithAlpha(0.7f), 7 * size),
        Effects.Smoke(fumes, (int)(6 * size), 8 * size)
            with
        { Size = (2.2f * size, 3.2f * size), Drift = new(0, 9, 0), Delay = 0.35f },
        new ParticleStyle(Icons.Coin)
        {
            Count = coins,
            Life = (0.75f, 0.95f),
            Size = (1.7f, 2.1f),
            Speed = (2, 4 * size * size),
            Drift = new(0, 24, 3),
            Gravity = 42,
            FadeFrom = 0.75f,
        },
        Effects.Sparks([Theme.Gold, Color.White], coins + 2, 8 * size)
            with
        { Drift = new(0, 20, 0), Life = (0.4f, 0.7f), Delay = 0.15f });
}
