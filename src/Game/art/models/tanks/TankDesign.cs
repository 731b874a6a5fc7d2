using static Fortyard.Game.TankEquipment;
using static Fortyard.Game.TankGear;
using static Fortyard.Game.TankHulls;
using static Fortyard.Game.TankOrnaments;
using static Fortyard.Game.TankTurrets;
using static Fortyard.Game.TankWeapons;

namespace Fortyard.Game;

/// <summary>A tank's colours (0xRRGGBB) and its parts in the order they are fitted: gear, hull, turret, weapon, extras.</summary>
sealed record TankDesign(int Body, int Trim, int Glow, params Action<TankRig>[] Parts)
{
    /// <summary>Ten families of five. Merging is done by eye, so near levels share neither colour nor outline.</summary>
    public static readonly TankDesign[] All =
    [
        // Recruits
        new(0x6CCB3C, 0xFFF6DE, 0xFFC247, Tracks, Tub, Bun, Cannon, WindUpKey),
        new(0x3F9BFF, 0xFFF6DE, 0xFFC247, Wheels, Tub, Cabin, LongGun, Pennant),
        new(0xF5524A, 0xFFD95A, 0xFF9A3C, GuardedTracks, Tub, Wedge, TwinGuns, FuelDrums),
        new(0xFFD23A, 0xF0762B, 0xFF9A3C, CartWheels, Tub, Drum, Mortar, ShellPile),
        new(0xA468F5, 0xFFE27A, 0xFFC247, QuadTracks, Tub, Helmet, Gatling, Exhausts),

        // Racers
        new(0xFF8F2B, 0xFFF6DE, 0xFFC247, Wheels, Buggy, Bun, TwinGuns, Spoiler),
        new(0x2ED3D0, 0xFFF6DE, 0x6FF3FF, SixWheels, Buggy, Reactor, Coil, Radar),
        new(0xFF68B0, 0xFFF6DE, 0xFFB03C, DragWheels, Buggy, Wedge, Gatling, Exhausts),
        new(0x8FD633, 0x3F7F4A, 0xFF9A3C, SixWheels, Buggy, Drum, RocketRack),
        new(0xF4F7FF, 0x3563D9, 0x7CC4FF, MonsterWheels, Buggy, Cabin, TripleGuns, Siren, Spoiler),

        // Builders
        new(0xFFC21F, 0x4A5273, 0xFFC247, GuardedTracks, Lorry, Helmet, Cannon, Blade, Exhausts),
        new(0x1FBF9A, 0xFFF6DE, 0xFF9A3C, HalfTrack, Lorry, Drum, Mortar, Mixer),
        new(0xEE4545, 0xFFD23A, 0xFF6B6B, QuadTracks, Lorry, Cabin, Crystal, Crane),
        new(0x4682F5, 0xFFC52E, 0xFFC247, Rollers, Lorry, Bun, Blunderbuss, Funnel),
        new(0xFF8426, 0x4A5273, 0xFF7A3C, HalfTrack, Lorry, Wedge, BigRocket, Saws),

        // Bugs
        new(0x35C96B, 0xD8FF7A, 0xC8FF5A, SixLegs, Carapace, Head, Cannon, Horns),
        new(0xFF4D55, 0x323955, 0xFFE27A, SixLegs, Carapace, Head, TwinGuns, Feelers),
        new(0x5F6BF0, 0xB9C4FF, 0xDFFF4F, FourLegs, Carapace, Head, Coil, Lantern, Feelers),
        new(0xFFD02B, 0x323955, 0xFFB03C, FourLegs, Carapace, Head, Gatling, GauzeWings),
        new(0xCF4FD9, 0xFFB8F0, 0x9CFF5A, FourLegs, Carapace, Drum, Mortar, Pincers, Stinger),

        // Fleet
        new(0x48B9FF, 0xFF7A3C, 0xFFC247, RubberRing, Boat, Cabin, TwinGuns, Funnel),
        new(0x3DBE58, 0xF0453F, 0xFFC247, Paddles, Boat, Helmet, Gatling, Pennant),
        new(0x8F5A3A, 0xE23B45, 0xFF9A3C, CartWheels, Boat, Drum, Blunderbuss, Sail),
        new(0xF7F9FF, 0xF0453F, 0xFFEE6B, RubberRing, Boat, Beacon, Crystal),
        new(0x2F86C9, 0xBFEFFF, 0x7CE8FF, Floats, Boat, Head, TripleGuns, Crest, Fluke),

        // Castles
        new(0xF59A2E, 0xFFF6DE, 0xFFC247, Wheels, Keep, Helmet, LongGun, Shields),
        new(0x36B578, 0xE4E8F5, 0xC8FF5A, Tracks, Keep, Tower, TwinGuns, Pennant),
        new(0xCBD6EE, 0xE8394F, 0xFF7A6B, HalfTrack, Keep, Bun, Railgun, Crest, Shields),
        new(0x8252EB, 0xFFD95A, 0xF08CFF, HoverPads, Keep, Spire, Crystal, Shards),
        new(0xE8434F, 0xFFD95A, 0xFFC247, Tracks, Keep, Tower, TripleGuns, CornerTowers),

        // Fliers
        new(0x4CC9FF, 0xFFFFFF, 0x9CF5FF, LiftFans, Dart, Bubble, TwinGuns, SweptWings, Crest),
        new(0xFFCB2E, 0xF0553F, 0xFFB03C, Floats, Dart, Bun, Gatling, Rotor, TailFins),
        new(0x2FC48D, 0xFFF6DE, 0x9CFFB8, HoverPads, Dart, Wedge, Railgun, ForwardWings, TailFins),
        new(0xFF5A3C, 0xF4F7FF, 0xFFD23A, LiftFans, Dart, Bubble, TripleGuns, Boosters, SweptWings),
        new(0x4450B8, 0xFFE23A, 0xFFF35A, HoverPads, Dart, Reactor, Coil, SweptWings, TailFins),

        // Beasts
        new(0x7BD143, 0x2E8B57, 0xC8FF5A, Paws, Beast, Head, Cannon, Spikes),
        new(0xC9503A, 0xFFC52E, 0xFF9A3C, Paws, Beast, Head, TwinGuns, Horns, Exhausts),
        new(0xE9F6FF, 0x4DB8FF, 0x8CEBFF, Paws, Beast, Head, Railgun, PointedEars, BushyTail),
        new(0x8E78D9, 0xFFB3D1, 0xFFC247, Paws, Beast, Head, Blunderbuss, Tusks, FuelDrums),
        new(0x14B89C, 0xFF8A2B, 0xFF7A3C, Paws, Beast, Head, Gatling, BatWings, Crest, ArrowTail),

        // Starfarers
        new(0xFFC94A, 0xE4E8F5, 0x7CE8FF, LiftBeam, Saucer, Jewel, TwinGuns, SolarPanels, Radar),
        new(0xF55CC0, 0x7A45D9, 0x7CF7FF, LiftBeam, Saucer, Bubble, Crystal, Shards, Feelers),
        new(0x3FA9FF, 0xF4F7FF, 0x9CF5FF, LiftBeam, Saucer, Wedge, TripleGuns, Boosters, TailFins),
        new(0xFF8A3D, 0xFFE9B0, 0x8CFFD0, FourLegs, Saucer, Bun, Gatling, PlanetRing),
        new(0x4A4580, 0xB48CFF, 0xE08CFF, LiftBeam, Saucer, Reactor, Railgun, BatWings, Halo),

        // Royals
        new(0x22B866, 0xFFC52E, 0xB8FF7A, QuadTracks, Throne, Jewel, TripleGuns, Horns, Shields),
        new(0x3A66F0, 0xFFC52E, 0x8CD8FF, GuardedTracks, Throne, Drum, Gatling, Cape, Crown),
        new(0xF7F0FF, 0xC98CFF, 0xFF7AD9, HoverPads, Throne, Jewel, Crystal, Shards, Crown),
        new(0xF53D3D, 0xFFB52E, 0xFFE25A, LiftFans, Throne, Head, Railgun, FeatheredWings, Crest, Exhausts),
        new(0xFFCB30, 0xFFFBF0, 0xFF8A2B, Tracks, Throne, Jewel, TripleGuns, FeatheredWings, Sunburst, Crown),
    ];
}
