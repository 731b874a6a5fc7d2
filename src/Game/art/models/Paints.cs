namespace Fortyard.Game;

/// <summary>The colours that the scenery, the props and the zombies share.</summary>
public static class Paints
{
    public static readonly Color Ink = Color.Hex(0x232B45);
    public static readonly Color Cream = Color.Hex(0xFFF6DE);
    public static readonly Color Red = Color.Hex(0xE5504E);
    public static readonly Color Orange = Color.Hex(0xF58A26);
    public static readonly Color Gilt = Color.Hex(0xFFC52E);
    public static readonly Color Blue = Color.Hex(0x3584E4);
    public static readonly Color Sky = Color.Hex(0x62D9FF);
    public static readonly Color Purple = Color.Hex(0x8E5BD9);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Leaf = Color.Hex(0x4DB04A);
    public static readonly Color Wood = Color.Hex(0xD09A5B);
    public static readonly Color Bark = Color.Hex(0x8A5A3A);
    public static readonly Color Clay = Color.Hex(0xDB7846);
    public static readonly Color Stone = Color.Hex(0xB4B9C6);
    public static readonly Color Steel = Color.Hex(0x66738F);
}
