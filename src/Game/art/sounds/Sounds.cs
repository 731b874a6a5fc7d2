/*
 * Declares the game's clips, each tying a name and a loudness to the method that records it, and
 * offers them as fields, by name and as one list. Clip passes the recording on as a delegate, so
 * it is the AudioClip that decides when to run it. Static initialisers run from top to bottom, so
 * the clips must stand above PlayedByName, and that above ByName and All; otherwise the lists
 * would pick up nulls.
 */
namespace Fortyard.Game;

/// <summary>Every clip of the game. They are levelled against one another here, so all are played at full volume.</summary>
public static class Sounds
{
    // The loudest moment of a clip, in decibels: the more often a sound is heard, the quieter it is.
    const float Drizzle = -33;
    /// <summary>
    /// Six decibels are about a factor of two in amplitude, so Patter peaks at about half of Touch,
    /// and Drizzle, 17 decibels below Fanfare, at about a seventh of it.
    /// </summary>
    const float Patter = -30;
    const float Touch = -24;
    const float Event = -19;
    const float Fanfare = -16;
    /// <summary>
    /// Lies between Patter and Touch, so the music peaks below the clicks and jingles.
    /// </summary>
    const float Backdrop = -27;

    /// <summary>
    /// nameof makes the field's own name the clip's name, so renaming a field listed in
    /// PlayedByName also changes the string that Named answers to.
    /// </summary>
    public static readonly AudioClip clickBtn = Clip(nameof(clickBtn), InterfaceSounds.Button, Touch);
    public static readonly AudioClip clickAudio = Clip(nameof(clickAudio), InterfaceSounds.Tick, Touch);
    public static readonly AudioClip menu = Clip(nameof(menu), InterfaceSounds.Drawer, Touch);
    public static readonly AudioClip trash = Clip(nameof(trash), InterfaceSounds.Bin, Touch);
    public static readonly AudioClip package = Clip(nameof(package), InterfaceSounds.Crate, Event);
    public static readonly AudioClip getCoin = Clip(nameof(getCoin), InterfaceSounds.Coins, Touch);
    public static readonly AudioClip getSunFlowerCoin = Clip(nameof(getSunFlowerCoin), InterfaceSounds.SunCoin, Touch);
    public static readonly AudioClip zhuanPan = Clip(nameof(zhuanPan), InterfaceSounds.Wheel, Touch);
    public static readonly AudioClip speedUpAudio2 = Clip(nameof(speedUpAudio2), InterfaceSounds.WhooshAway, Event);

    public static readonly AudioClip shootAudio = Clip(nameof(shootAudio), BattleSounds.Shot, Patter);
    public static readonly AudioClip shootAudio2 = Clip(nameof(shootAudio2), BattleSounds.QuickShot, Drizzle);
    public static readonly AudioClip atk = Clip(nameof(atk), BattleSounds.Knock, Patter);
    public static readonly AudioClip atk2 = Clip(nameof(atk2), BattleSounds.Clink, Patter);
    public static readonly AudioClip brick = Clip(nameof(brick), BattleSounds.Brick, Patter);
    public static readonly AudioClip boomb = Clip(nameof(boomb), BattleSounds.Explosion, Event);

    public static readonly AudioClip mergeFortAudio = Clip(nameof(mergeFortAudio), Jingles.Merge, Event);
    public static readonly AudioClip mergeFortMaxAudio = Clip(nameof(mergeFortMaxAudio), Jingles.NewTank, Fanfare);
    public static readonly AudioClip getReward = Clip(nameof(getReward), Jingles.Reward, Event);
    public static readonly AudioClip zhuanPanReward = Clip(nameof(zhuanPanReward), Jingles.WheelPrize, Fanfare);
    public static readonly AudioClip upgradePepper = Clip(nameof(upgradePepper), Jingles.Upgrade, Event);
    public static readonly AudioClip speedUpAudio = Clip(nameof(speedUpAudio), Jingles.Boost, Event);
    public static readonly AudioClip openPiggyAudio = Clip(nameof(openPiggyAudio), Jingles.PiggyOpens, Event);
    public static readonly AudioClip getPiggyAudio = Clip(nameof(getPiggyAudio), Jingles.PiggyPays, Fanfare);
    public static readonly AudioClip bossAppear = Clip(nameof(bossAppear), Jingles.BossArrives, Fanfare);
    public static readonly AudioClip challengeFail = Clip(nameof(challengeFail), Jingles.Defeat, Event);

    // These belong to a tank, a zombie or a bomb, and are not played by name.
    public static readonly AudioClip Tracer = Clip(nameof(Tracer), BattleSounds.Tracer, Drizzle);
    public static readonly AudioClip Laser = Clip(nameof(Laser), BattleSounds.Laser, Drizzle);
    public static readonly AudioClip Shell = Clip(nameof(Shell), BattleSounds.Shell, Patter);
    public static readonly AudioClip ShellBlast = Clip(nameof(ShellBlast), BattleSounds.ShellBlast, Patter);
    public static readonly AudioClip ZombieDown = Clip(nameof(ZombieDown), BattleSounds.ZombieDown, Patter);
    public static readonly AudioClip EliteDown = Clip(nameof(EliteDown), BattleSounds.EliteDown, Touch);
    public static readonly AudioClip BossDown = Clip(nameof(BossDown), BattleSounds.BossDown, Fanfare);
    public static readonly AudioClip PepperBlast = Clip(nameof(PepperBlast), BattleSounds.PepperBlast, Event);
    public static readonly AudioClip Sweep = Clip(nameof(Sweep), BattleSounds.Sweep, Event);

    /// <summary>A seamless loop. It takes far longer to synthesise than the rest, so ask for it off the main thread.</summary>
    public static readonly AudioClip Music = Clip(nameof(Music), Band.Perform, Backdrop);

    /// <summary>
    /// The clips that Named can find. Nothing fills this list by itself: a clip declared above but
    /// left out here is unknown to Named, and missing from All unless it is listed there.
    /// </summary>
    static readonly AudioClip[] PlayedByName =
    [
        clickBtn, clickAudio, menu, trash, package, getCoin, getSunFlowerCoin, zhuanPan, speedUpAudio2, shootAudio,
        shootAudio2, atk, atk2, brick, boomb, mergeFortAudio, mergeFortMaxAudio, getReward, zhuanPanReward, upgradePepper,
        speedUpAudio, openPiggyAudio, getPiggyAudio, bossAppear, challengeFail,
    ];

    /// <summary>
    /// ToDictionary throws on a repeated name, and in a static initialiser that would make the
    /// whole class unusable. Keys are compared exactly, case included.
    /// </summary>
    static readonly Dictionary<string, AudioClip> ByName = PlayedByName.ToDictionary(clip => clip.Name);

    public static IReadOnlyList<AudioClip> All { get; } =
        [.. PlayedByName, Tracer, Laser, Shell, ShellBlast, ZombieDown, EliteDown, BossDown, PepperBlast, Sweep, Music];

    /// <summary>
    /// Gives null for a name outside PlayedByName, such as "Music" or "ClickBtn", so callers must
    /// be ready for that; a null name throws.
    /// </summary>
    public static AudioClip? Named(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// Master comes last, on the finished mix, because a layer added after it could move the peak
    /// away from the chosen level.
    /// </summary>
    static AudioClip Clip(string name, Func<Track> record, float decibels) => new(name, () => record().Master(decibels));
}
