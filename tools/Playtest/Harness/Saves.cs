namespace Fortyard.Playtest;

/// <summary>A save to start from: <c>Saves.PastTutorial.WithYard(3, 3).With(Saved.Star, 10)</c>.</summary>
public sealed class Saves
{
    public static readonly Saves Fresh = new(_ => { });

    /// <summary>Every tutorial step is done and today's check-in is claimed, so nothing opens by itself.</summary>
    public static readonly Saves PastTutorial = new[]
        {
            Saved.MergeGuide, Saved.DragGuide, Saved.TrashGuide, Saved.AutoGuide,
            Saved.SpeedUpGuide, Saved.BombGuide, Saved.UFOGuide,
        }
        .Aggregate(Fresh, (save, step) => save.With(step, true))
        .With(Saved.BuyGuide, 2)
        .With(Saved.Year, TestClock.Start.Year)
        .With(Saved.DayOfYear, TestClock.Start.DayOfYear)
        .With(Saved.NewDay, false);

    /// <summary>Some hours in: every entry of the main screen is unlocked.</summary>
    public static readonly Saves Middle = PastTutorial
        .WithYard(7, 7, 8, 0, 0, 9, 10, 0, 8, 0, 11, 12, 14, 13, 10)
        .WithRank(10).WithGold(6e8f).With(Saved.Star, 120).With(Saved.BattleUnlock, true);

    /// <summary>The best tank and the top rank.</summary>
    public static readonly Saves Late = Middle
        .WithYard(41, 42, 43, 0, 0, 44, 45, 0, 46, 47, 48, 49, 50, 50, 49)
        .WithRank(45).WithGold(1e26f).With(Saved.Star, 5000);

    readonly Action<SettingsStore> write;

    Saves(Action<SettingsStore> write) => this.write = write;

    public Saves With(Action<SettingsStore> change) => new(write + change);

    public Saves With<T>(Setting<T> setting, T value) => With(store => setting.Write(store, value));

    public Saves WithGold(float gold) => With(Saved.Gold, gold);

    public Saves WithRank(int rank) => With(Saved.League, rank).With(Saved.MaxLeague, rank);

    /// <summary>Tank levels from slot 0 on, 0 for an empty slot. The best level is the highest of them.</summary>
    public Saves WithYard(params int[] levels) => levels.Index()
        .Aggregate(this, (save, slot) => save.With(Saved.Plantform[slot.Index], slot.Item))
        .With(Saved.MaxFortLv, levels.Append(1).Max());

    public SettingsStore ToStore()
    {
        var store = new SettingsStore();
        write(store);
        return store;
    }
}
