/*
 * Loads the sprites once, when the type is initialised, and shares them through static fields. The
 * strings are the keys for Artwork.Load and can differ from the field names, as with Sand and
 * "rangeSand".
 */
namespace Fortyard.Game;

/// <summary>The pictures that the flat yard and its range are laid out from.</summary>
static class FlatArt
{
    public static readonly Sprite Sand = Artwork.Load("rangeSand");
    public static readonly Sprite Target = Artwork.Load("rangeTarget");
    public static readonly Sprite Log = Artwork.Load("rangeLog");
    public static readonly Sprite Post = Artwork.Load("rangePost");
    public static readonly Sprite Sandbag = Artwork.Load("sandbag");
    /// <summary>
    /// FlatYardLayout draws this under parking slots and Emplacement under shooting slots.
    /// </summary>
    public static readonly Sprite ParkingBay = Artwork.Load("parkingBay");
    public static readonly Sprite Emplacement = Artwork.Load("emplacement");
    public static readonly Sprite Tuft = Artwork.Load("tuft");
    public static readonly Sprite Daisies = Artwork.Load("daisies");
}
