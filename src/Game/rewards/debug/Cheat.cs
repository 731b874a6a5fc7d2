using System.Globalization;

namespace Fortyard.Game;

/// <summary>The testers' shortcuts. An entry that is not a finite number in range changes nothing.</summary>
public sealed class Cheat(Popup panel) : Component
{
    /// <summary>The largest amount that the gold counter can show.</summary>
    const float MostGold = 1e29f;

    public required TextEntry StarEntry { get; init; }

    public required TextEntry GoldEntry { get; init; }

    public required TextEntry RankEntry { get; init; }

    public void GetStar()
    {
        if (WholeNumber(StarEntry) is { } stars)
            Diamond.Instance.GetDiamond(stars);
    }

    public void GetGold()
    {
        if (float.TryParse(GoldEntry.Text, CultureInfo.InvariantCulture, out var gold) && gold is >= 0 and <= MostGold)
            Gold.Instance.GetGold(gold);
    }

    public void ChooseLevel()
    {
        if (WholeNumber(RankEntry) is { } rank)
            League.Instance.SetLeague(Math.Min(rank, League.TopRank));
    }

    public void UnlockShop()
    {
        Saved.MaxFortLv.Value = FortTable.TopLevel;
        ShootShop3D.Instance.Refresh();
    }

    public void UnlockChallenge() => (Saved.ChallengeCheat.Value, Saved.MaxUnLockLv.Value) = (true, ChallengeProgress.LevelCount);

    /// <summary>The save is emptied between the two scenes, since the old one stores a few things as it ends.</summary>
    public void ResetGame()
    {
        var scene = Scenes.Named(Stage.Scene.Name);
        World.Scenes.Load(scene with { Build = Wipe + scene.Build });
    }

    public void ShowGuoqing()
    {
        Saved.Guoqing.Value = true;
        GuoQing.Instance.ShowHideGuoqing();
    }

    public void Cross()
    {
        TTADManager.Instance.ShowCross(1, 1);
        Log.Info("showcross");
    }

    public void OnBackBtn() => panel.Close();

    static void Wipe(Stage stage)
    {
        World.Current.Settings.DeleteAll();
        LanguageManager.Init();
        LanguageManager.ListToDic();
    }

    static int? WholeNumber(TextEntry entry) =>
        int.TryParse(entry.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
