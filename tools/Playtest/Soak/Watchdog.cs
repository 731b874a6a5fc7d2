using System.Globalization;

namespace Fortyard.Playtest;

/// <summary>What must always hold, however the game is played.</summary>
sealed class Watchdog(TestGame game)
{
    /// <summary>A sweep and a boss's warning leave the road empty for a few seconds, never for this long.</summary>
    const int LongestLullSeconds = 30;

    const int WindowSeconds = 300;

    /// <summary>Allows for a fuller yard and for the pools of a duel.</summary>
    const int MostObjectsGained = 3000;

    int lullSeconds;
    int kills;
    int seconds;
    int fewestObjects = int.MaxValue;
    int? fewestObjectsAtFirst;

    /// <summary>Called once a second.</summary>
    public void Inspect()
    {
        // Read as stored: the game's own readers would hide a bad value behind a default.
        var gold = game.Store.GetText(RecorderKey.Gold, "0");
        var isSound = float.TryParse(gold, CultureInfo.InvariantCulture, out var amount) && float.IsFinite(amount) && amount >= 0;
        Require(isSound, $"The gold balance is \"{gold}\".");
        Require(game.Store.GetInt(RecorderKey.star, 0) >= 0, "The star balance is negative.");

        var counted = Popup.OnScreen.Count(node => node.Get<Popup>()!.Counts);
        Require(Gold.Instance.popCount == counted, $"popCount is {Gold.Instance.popCount} with {game.PopupList} on screen.");

        WatchWaves();
        WatchObjects();
    }

    /// <summary>Runs a restart and checks that the player has no less after it.</summary>
    public void Across(Action restart)
    {
        var before = Belongings();
        restart();
        foreach (var (had, has) in before.Zip(Belongings()))
            Require(has.Amount >= had.Amount, $"A restart lost {had.What}: {had.Amount} before, {has.Amount} after.");
    }

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new SoakFault(fault);
    }

    static (string What, double Amount)[] Belongings() =>
    [
        ("gold", Gold.Balance),
        ("stars", Diamond.Balance),
        ("ranks", Saved.League.Value),
        ("the best level", Saved.MaxFortLv.Value),
        ("tanks, counted in level-1 tanks", Enumerable.Range(0, Plantform3D.SlotCount).Select(LevelAt).Sum(InFirstLevelTanks)),
    ];

    static double InFirstLevelTanks(int level) => level == 0 ? 0 : Math.Pow(2, level - 1);

    static int LevelAt(int slot) => Plantform3D.IfPresent?.LevelAt(slot) ?? Saved.Plantform[slot].Value;

    void WatchWaves()
    {
        var killsNow = Saved.CurTaskNum[AchievementSystem.ZombiesKilled].Value;
        var areDue = game.SceneName == Scenes.MainName && Saved.MergeGuide.Value && !Battle.IsOn && !GuoQing.Instance.IsUnderWay;
        if (!areDue || BrickGenerate.Instance.Zombies.Count > 0 || killsNow != kills)
            lullSeconds = 0;
        else if (!GamePause.IsPaused)
            lullSeconds++;
        kills = killsNow;
        Require(lullSeconds <= LongestLullSeconds, "The waves have stopped.");
    }

    /// <summary>A busy moment says nothing about a leak; the quietest moment of five minutes does.</summary>
    void WatchObjects()
    {
        if (game.SceneName != Scenes.MainName)
            return;
        fewestObjects = Math.Min(fewestObjects, game.World.ObjectCount);
        if (++seconds % WindowSeconds != 0)
            return;
        fewestObjectsAtFirst ??= fewestObjects;
        Require(
            fewestObjects - fewestObjectsAtFirst <= MostObjectsGained,
            $"Objects keep growing: {fewestObjectsAtFirst} at first, {fewestObjects} now.");
        fewestObjects = int.MaxValue;
    }
}
