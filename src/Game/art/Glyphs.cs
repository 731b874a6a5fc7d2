namespace Fortyard.Game;

/// <summary>Plain white shapes for effects, to be tinted.</summary>
public static class Glyphs
{
    public static readonly Sprite Disc = Artwork.Load("disc");
    public static readonly Sprite Glow = Artwork.LoadSoft("glow");
    public static readonly Sprite Ring = Artwork.Load("ring");
    public static readonly Sprite SoftRing = Artwork.Load("softRing");
    public static readonly Sprite Spark = Artwork.Load("spark");
    public static readonly Sprite Puff = Artwork.Load("puff");
    public static readonly Sprite Flash = Artwork.Load("flash");
    public static readonly Sprite Shard = Artwork.Load("shard");
    public static readonly Sprite Confetti = Artwork.Load("confetti");

    /// <summary>A tracer with its head at the top.</summary>
    public static readonly Sprite Streak = Artwork.Load("streak");

    /// <summary>Upright, soft at the sides and the same all along its length.</summary>
    public static readonly Sprite Beam = Artwork.LoadSoft("beam");

    public static readonly Sprite Rays = Artwork.LoadSoft("rays");

    /// <summary>Opaque at the bottom, clear at the top.</summary>
    public static readonly Sprite Fade = Artwork.LoadSoft("fade");

    public static readonly Sprite Reticle = Artwork.Load("reticle");

    /// <summary>Points up.</summary>
    public static readonly Sprite Chevron = Artwork.Load("chevron");

    public static readonly Sprite RoundedSquare = Artwork.Load("roundedSquare");
    public static readonly Sprite RoundedFrame = Artwork.Load("roundedFrame");
}
