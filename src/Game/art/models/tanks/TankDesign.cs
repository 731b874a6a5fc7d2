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
        new(0xF5524A, 0xFFF6DE, 0xFF9A3C, GuardedTracks, Tub, Wedge, TwinGuns, FuelDrums),
        new(0xFFD23A, 0xF0762B, 0xFF9A3C, CartWheels, Tub, Drum, Mortar, ShellPile),
        new(0xA468F5, 0xFFE27A, 0xFFC247, QuadTracks, Tub, Helmet, Gatling, Exhausts),

        // Racers
        new(0xFF7F22, 0xFFF6DE, 0xFFC247, Wheels, Buggy, Bun, TwinGuns, Spoiler),
        new(0x22C7C4, 0xFFF6DE, 0xFFF35A, SixWheels, Buggy, Reactor, Coil),
        new(0xFF68B0, 0xFFF6DE, 0xFFB03C, DragWheels, Buggy, Wedge, Gatling, Exhausts),
        new(0x8FD633, 0xFFF6DE, 0xFF9A3C, HalfTrack, Buggy, Drum, RocketRack),
        new(0xF4F7FF, 0x3563D9, 0x7CC4FF, MonsterWheels, Buggy, Cabin, TripleGuns, Siren, Spoiler),

        // Builders
        new(0xFFC21F, 0xFFF6DE, 0xFFC247, Tracks, Lorry, Helmet, Cannon, Blade, Exhausts),
        new(0x1FBF9A, 0xFFF6DE, 0xFF9A3C, HalfTrack, Lorry, Drum, Mortar, Mixer),
        new(0xDB52C0, 0xFFD23A, 0x4FE3FF, QuadTracks, Lorry, Cabin, Crystal, Crane),
        new(0x4682F5, 0xFFC52E, 0xFFC247, Rollers, Lorry, Bun, Blunderbuss, Funnel),
        new(0xFF8426, 0x4A5273, 0xFF7A3C, HalfTrack, Lorry, Wedge, BigRocket, Saws),

        // Bugs
        new(0x35C96B, 0xD8FF7A, 0xC8FF5A, SixLegs, Carapace, Head, Cannon, Horns),
        new(0xFF4D55, 0x414A6B, 0xFFE27A, SixLegs, Carapace, Head, TwinGuns, Feelers),
        new(0x5F6BF0, 0xB9C4FF, 0xDFFF4F, FourLegs, Carapace, Head, Coil, Lantern, PointedEars),
        new(0xFFD02B, 0x414A6B, 0xFFB03C, FourLegs, Carapace, Head, Gatling, GauzeWings),
        new(0xCF4FD9, 0xFFB8F0, 0x9CFF5A, FourLegs, Carapace, Drum, Mortar, Pincers, Stinger),

        // Fleet
        new(0x48B9FF, 0xFF7A3C, 0xFFC247, RubberRing, Boat, Cabin, TwinGuns, Funnel),
        new(0x3DBE58, 0xFFD95A, 0xFFC247, Paddles, Boat, Bun, Gatling, Pennant),
        new(0xB5733F, 0x414A6B, 0xFF9A3C, CartWheels, Boat, Drum, Blunderbuss, Sail),
        new(0xF7F9FF, 0xF0453F, 0xFFE23A, Floats, Boat, Beacon, Crystal, FuelDrums),
        new(0x3F96E0, 0xBFEFFF, 0x7CE8FF, RubberRing, Boat, Head, TripleGuns, Crest, Fluke),

        // Castles
        new(0xF59A2E, 0xFFF6DE, 0xFFC247, Wheels, Keep, Helmet, LongGun, Shields),
        new(0x36B578, 0xE4E8F5, 0xC8FF5A, Tracks, Keep, Tower, TwinGuns, Pennant),
        new(0xDCE4F5, 0x2F8BF0, 0x8CEBFF, HalfTrack, Keep, Bun, Railgun, Crest, Shields),
        new(0x8252EB, 0xFFD95A, 0xFF7AE0, HoverPads, Keep, Spire, Crystal),
        new(0xE8434F, 0xFFD95A, 0xFFC247, Tracks, Keep, Tower, TripleGuns, CornerTowers),

        // Fliers
        new(0x4CC9FF, 0xFFFFFF, 0x9CF5FF, LiftBeam, Dart, Bubble, TwinGuns, SweptWings, Crest, Spoiler),
        new(0xFFCB2E, 0xFFF6DE, 0xFFB03C, Floats, Dart, Bun, Gatling, Rotor, TailFins),
        new(0x2FC48D, 0xFFF6DE, 0x5AFFA0, LiftFans, Dart, Bubble, Railgun, ForwardWings, TailFins),
        new(0xFF5A3C, 0xF4F7FF, 0xFFD23A, HoverPads, Dart, Wedge, TripleGuns, Boosters),
        new(0x5560D9, 0xFFE23A, 0x5AF0FF, LiftFans, Dart, Reactor, Coil, SweptWings, TailFins),

        // Beasts
        new(0x7BD143, 0x2E8B57, 0xC8FF5A, Paws, Beast, Head, Cannon, Spikes),
        new(0xC9503A, 0xFFC52E, 0xFF9A3C, Paws, Beast, Head, TwinGuns, Horns, Exhausts),
        new(0xE9F6FF, 0x4DB8FF, 0x8CEBFF, Paws, Beast, Head, Railgun, PointedEars, BushyTail),
        new(0x9A84E6, 0xFFB3D1, 0xFFC247, Paws, Beast, Head, Blunderbuss, Tusks, Saddle),
        new(0x14B89C, 0xFF8A2B, 0xFF7A3C, Paws, Beast, Head, Gatling, BatWings, Crest, ArrowTail),

        // Starfarers
        new(0xFFC94A, 0xE4E8F5, 0x4FD8FF, LiftBeam, Saucer, Jewel, TwinGuns, SolarPanels, Radar, Feelers),
        new(0xF55CC0, 0x9A65F0, 0x4FF0FF, HoverPads, Saucer, Bubble, Crystal, Shards),
        new(0x3FA9FF, 0xF4F7FF, 0xFFD23A, LiftBeam, Saucer, Bubble, TripleGuns, Boosters, TailFins),
        new(0xFF8A3D, 0xFFE9B0, 0x8CFFD0, FourLegs, Saucer, Bun, Gatling, PlanetRing),
        new(0x55508F, 0xB48CFF, 0xFFE98A, LiftBeam, Saucer, Reactor, Railgun, Crescent, ShoulderGuns),

        // Royals
        new(0x22B866, 0xFFC52E, 0xB8FF7A, QuadTracks, Throne, Jewel, TripleGuns, Horns, ShoulderGuns, Exhausts),
        new(0x3A66F0, 0xFFC52E, 0x8CD8FF, Tracks, Throne, Drum, Gatling, ShoulderGuns, Cape, Crown),
        new(0xF7F0FF, 0xA868F5, 0xFF5AC8, HoverPads, Throne, Jewel, Crystal, Shards, Crown),
        new(0xF53D3D, 0xFFB52E, 0xFFE25A, Paws, Throne, Head, Railgun, FeatheredWings, Crest, ArrowTail),
        new(0xFFCB30, 0xFFFBF0, 0xFF6A2B, Tracks, Throne, Jewel, TripleGuns, ShoulderGuns, FeatheredWings, Sunburst, Crown),
    ];
}
