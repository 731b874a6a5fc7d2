/*
 * Gives model builders one palette by mixing the interface's colours with materials defined here.
 * Props imports it statically and uses the bare names. The fields that read Theme follow any
 * change made there, so a new interface colour also repaints the models.
 */
namespace Fortyard.Game;

/// <summary>The colours that all models share: those of the interface, and some materials.</summary>
public static class Paints
{
    public static readonly Color Ink = Theme.Ink;
    public static readonly Color Cream = Theme.Cream;
    public static readonly Color Red = Theme.Red;
    public static readonly Color Orange = Theme.Orange;
    public static readonly Color Gilt = Theme.Gold;
    public static readonly Color Blue = Theme.Blue;
    public static readonly Color Sky = Theme.Star;
    /// <summary>
    /// Slightly darker than Theme.Purple (0x9561E2) and not tied to it, so a change to one leaves
    /// the other as it is.
    /// </summary>
    public static readonly Color Purple = Color.Hex(0x8E5BD9);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Leaf = Color.Hex(0x4DB04A);
    public static readonly Color Wood = Color.Hex(0xD09A5B);
    public static readonly Color Bark = Color.Hex(0x8A5A3A);
    public static readonly Color Clay = Color.Hex(0xDB7846);
    public static readonly Color Stone = Color.Hex(0xB4B9C6);
    public static readonly Color Steel = Color.Hex(0x66738F);
    public static readonly Color Alloy = Color.Hex(0x7886A8);
    public static readonly Color Chrome = Color.Hex(0xD5DEEC);
    public static readonly Color Rubber = Color.Hex(0x414A6B);
    public static readonly Color Glass = Color.Hex(0x9BE8FF);
}
