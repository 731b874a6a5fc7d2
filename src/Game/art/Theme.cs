namespace Fortyard.Game;

/// <summary>The colours of every screen.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x232B45);
    public static readonly Color Cream = Color.Hex(0xFFF6DE);

    /// <summary>Buy, confirm.</summary>
    public static readonly Color Green = Color.Hex(0x4FB52E);

    /// <summary>Navigate.</summary>
    public static readonly Color Blue = Color.Hex(0x3584E4);

    /// <summary>Boost, video.</summary>
    public static readonly Color Orange = Color.Hex(0xF58A26);

    /// <summary>Danger.</summary>
    public static readonly Color Red = Color.Hex(0xE5504E);

    /// <summary>Bosses, and whatever costs stars.</summary>
    public static readonly Color Purple = Color.Hex(0x9561E2);

    public static readonly Color Gold = Color.Hex(0xFFC52E);
    public static readonly Color Star = Color.Hex(0x62D9FF);

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF1DFB4);

    /// <summary>Second-rank text on cream.</summary>
    public static readonly Color Brown = Color.Hex(0x80684A);

    /// <summary>A raised surface on ink.</summary>
    public static readonly Color Slate = Color.Hex(0x3A4670);

    public static readonly Color Meadow = Color.Hex(0x6DB65B);
    public static readonly Color Backdrop = Color.Hex(0x12172B).WithAlpha(0.78f);
    public static readonly Color[] Festive = [Gold, Star, Red, Green, Orange, Purple];
}
