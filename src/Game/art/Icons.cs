/*
 * Loads the game's coloured pictures by name, once, into static fields that the rest of the
 * program shares. With no static constructor, the runtime fills the fields together, in the order
 * written, at or before the first read of one of them. If one load throws, that read fails with a
 * TypeInitializationException, and so does every later read, even of a picture that would have
 * loaded well. The names are plain strings, so the compiler does not notice a mistyped one.
 */
namespace Fortyard.Game;

/// <summary>The game's outlined, full-colour pictures. All but the titles are square.</summary>
public static class Icons
{
    /// <summary>
    /// Each name is the field's own with a small first letter, as in CoinPile and "coinPile".
    /// Renaming a field leaves its string alone, so the picture it asks for stays the same.
    /// </summary>
    public static readonly Sprite Coin = Artwork.Load("coin");
    public static readonly Sprite CoinPile = Artwork.Load("coinPile");
    public static readonly Sprite CoinBag = Artwork.Load("coinBag");
    /// <summary>
    /// Theme.Star is a Color and Outline.Star builds corners for a mesh, so keep the class name in
    /// front where several of these are in reach.
    /// </summary>
    public static readonly Sprite Star = Artwork.Load("star");
    public static readonly Sprite StarPile = Artwork.Load("starPile");
    public static readonly Sprite Bolt = Artwork.Load("bolt");
    public static readonly Sprite Trash = Artwork.Load("trash");
    public static readonly Sprite Tank = Artwork.Load("tank");
    public static readonly Sprite Upgrade = Artwork.Load("upgrade");
    public static readonly Sprite Merge = Artwork.Load("merge");
    public static readonly Sprite Trophy = Artwork.Load("trophy");
    public static readonly Sprite Menu = Artwork.Load("menu");
    public static readonly Sprite Gear = Artwork.Load("gear");
    public static readonly Sprite Calendar = Artwork.Load("calendar");
    public static readonly Sprite Wheel = Artwork.Load("wheel");
    public static readonly Sprite Piggy = Artwork.Load("piggy");
    public static readonly Sprite Flag = Artwork.Load("flag");
    public static readonly Sprite Swords = Artwork.Load("swords");
    public static readonly Sprite Pepper = Artwork.Load("pepper");
    public static readonly Sprite Sunflower = Artwork.Load("sunflower");
    public static readonly Sprite Ufo = Artwork.Load("ufo");
    public static readonly Sprite Gift = Artwork.Load("gift");
    public static readonly Sprite Crate = Artwork.Load("crate");
    public static readonly Sprite Video = Artwork.Load("video");
    public static readonly Sprite Close = Artwork.Load("close");
    public static readonly Sprite Check = Artwork.Load("check");
    public static readonly Sprite Lock = Artwork.Load("lock");
    public static readonly Sprite Plus = Artwork.Load("plus");
    public static readonly Sprite Home = Artwork.Load("home");
    public static readonly Sprite Back = Artwork.Load("back");
    /// <summary>
    /// Right, up and down are three pictures, not one that is turned. No field is named for a left
    /// arrow.
    /// </summary>
    public static readonly Sprite ArrowRight = Artwork.Load("arrowRight");
    public static readonly Sprite ArrowUp = Artwork.Load("arrowUp");
    public static readonly Sprite ArrowDown = Artwork.Load("arrowDown");
    /// <summary>
    /// Apart from Glyphs.Chevron, which is loaded as "chevron", points up and is white for tinting.
    /// </summary>
    public static readonly Sprite ChevronDown = Artwork.Load("chevronDown");
    public static readonly Sprite Play = Artwork.Load("play");
    public static readonly Sprite Retry = Artwork.Load("retry");
    public static readonly Sprite Clock = Artwork.Load("clock");
    public static readonly Sprite Skull = Artwork.Load("skull");
    public static readonly Sprite Zombie = Artwork.Load("zombie");
    public static readonly Sprite Attack = Artwork.Load("attack");
    public static readonly Sprite FireRate = Artwork.Load("fireRate");
    public static readonly Sprite Power = Artwork.Load("power");
    public static readonly Sprite Discount = Artwork.Load("discount");
    public static readonly Sprite Commander = Artwork.Load("commander");
    public static readonly Sprite Rival = Artwork.Load("rival");
    /// <summary>
    /// The field is readonly and stays on one picture, so a switch has to choose between Music and
    /// MusicOff itself when its setting changes.
    /// </summary>
    public static readonly Sprite Music = Artwork.Load("music");
    public static readonly Sprite MusicOff = Artwork.Load("musicOff");
    public static readonly Sprite Sound = Artwork.Load("sound");
    public static readonly Sprite SoundOff = Artwork.Load("soundOff");
    public static readonly Sprite Globe = Artwork.Load("globe");
    public static readonly Sprite Ticket = Artwork.Load("ticket");
    public static readonly Sprite Quit = Artwork.Load("quit");
    public static readonly Sprite Bug = Artwork.Load("bug");
    public static readonly Sprite Lantern = Artwork.Load("lantern");
    public static readonly Sprite Warning = Artwork.Load("warning");
    public static readonly Sprite Card = Artwork.Load("card");
    public static readonly Sprite Target = Artwork.Load("target");
    /// <summary>
    /// The three medals are separate full-colour pictures, not one shape in three tints, so another
    /// metal means another field.
    /// </summary>
    public static readonly Sprite MedalGold = Artwork.Load("medalGold");
    public static readonly Sprite MedalSilver = Artwork.Load("medalSilver");
    public static readonly Sprite MedalBronze = Artwork.Load("medalBronze");
    public static readonly Sprite Crown = Artwork.Load("crown");
    public static readonly Sprite Spinner = Artwork.Load("spinner");

    /// <summary>A glove pointing up and left. Its fingertip is 17% in from the left edge and 12% down from the top.</summary>
    public static readonly Sprite Hand = Artwork.Load("hand");

    /// <summary>The game's logo, twice as wide as it is tall.</summary>
    public static readonly Sprite TitleEnglish = Artwork.Load("titleEnglish");

    /// <summary>The logo for both Chinese scripts, twice as wide as it is tall.</summary>
    public static readonly Sprite TitleChinese = Artwork.Load("titleChinese");
}
