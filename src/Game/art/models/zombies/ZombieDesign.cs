/*
 * Lists the kinds of zombie in three ranks as plain data. ZombieBody turns a design into shapes:
 * it reads the colours and Girth, builds the plain body, then calls each entry of Parts in turn.
 * Every design here names eyes, a mouth and headgear, followed by clothes and gear. The three
 * colours are all plain integers, so swapping two still compiles.
 */
using static Fortyard.Game.ZombieClothes;
using static Fortyard.Game.ZombieFaces;
using static Fortyard.Game.ZombieHats;

namespace Fortyard.Game;

/// <summary>One kind of zombie: its colours, how stout it is, and what it wears.</summary>
sealed record ZombieDesign(string Name, int Skin, int Shirt, int Trousers, float Girth, params Action<ZombieBody>[] Parts)
{
    /// <summary>
    /// Girth runs from 0.85 to 1.1 here, and nothing is carried in the hands.
    /// </summary>
    public static readonly ZombieDesign[] Normal =
    [
        new("Scruff", 0x8FD6A8, 0xE5504E, 0x3D4670, 0.95f, OddEyes, BuckTeeth, Cowlick, Patched),
        new("Sleepwalker", 0x9BDCD0, 0x5B7FE8, 0x4660B8, 0.9f, Drowsy, Yawn, Nightcap, Stripes),
        new("Cook", 0xA6D86E, 0xF0802E, 0x4A4560, 1.1f, Squint, Tongue, Toque, Apron),
        new("Farmhand", 0x7FCFB0, 0xD9567F, 0x3F6FB5, 0.95f, OddEyes, Grin, StrawHat, Braces),
        new("Tearaway", 0x98D98A, 0x8E5BD9, 0x38405E, 0.85f, Squint, BuckTeeth, Propeller, Stripes),
    ];

    /// <summary>
    /// Slugger's skin and shirt share one colour, so his chest looks bare.
    /// </summary>
    public static readonly ZombieDesign[] Elite =
    [
        new("Raider", 0xB590E6, 0x9A5F38, 0x3D3358, 1.2f, Scowl, Tusks, HornedHelmet, Belt, Shield),
        new("Slugger", 0x7FB2F0, 0x7FB2F0, 0xE5504E, 1.25f, Scowl, Grin, Mohawk, Belt, Gloves),
        new("Buccaneer", 0xE695C8, 0xC93C48, 0x2F3554, 1.1f, EyePatch, Grin, Bicorne, Stripes, Cutlass),
    ];

    /// <summary>
    /// List at most one item that uses Hold per design, as they all go in the same hand.
    /// </summary>
    public static readonly ZombieDesign[] Boss =
    [
        new("Ogre", 0xF0805E, 0x7A5238, 0x4A3A3A, 1.4f, OneEye, Tusks, Horn, Belt, Pauldrons, Club),
        new("Jester", 0xB5E3E0, 0xE5504E, 0x8E5BD9, 1.15f, OddEyes, Tongue, CapAndBells, Ruff, Patched, Gloves),
        new("Tinhead", 0xA9C0D6, 0xF0A030, 0x4A5570, 1.35f, Squint, Grin, Electrodes, Gauge, Pauldrons),
        new("Wizard", 0x86D9B8, 0x5A4FCF, 0x3A3490, 1.2f, Scowl, Yawn, PointedHat, Beard, Cape, StarWand),
        new("King", 0xA98BE0, 0xD63C50, 0x3A2F5C, 1.4f, Scowl, Grin, Crown, Ruff, Belt, Cape, Sceptre),
    ];
}
