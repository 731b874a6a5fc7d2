using System.IO;
using Fortyard.Desktop;

namespace Fortyard.Playtest;

/// <summary>Takes the pictures of the tour, and looks each screen over for faults that a machine can see.</summary>
sealed class Tour
{
    readonly GameWindow window;
    readonly DirectoryInfo folder;
    readonly LanguageType language;
    readonly Frame frame = new();
    readonly HashSet<string> faults = [];
    TestGame? game;
    string place = "";

    public Tour(GameWindow window, DirectoryInfo folder, LanguageType language)
    {
        (this.window, this.folder, this.language) = (window, folder, language);
        folder.Create();
        window.Renderer.ProblemFound += Report;
    }

    public int Screens { get; private set; }

    public int Faults => faults.Count;

    /// <summary>Starts a new game in the tour's language and window.</summary>
    public TestGame Start(Saves save, TestSetup? setup = null) =>
        game = TestGame.Start(
            save.With(Saved.LanguageKey, (int)language), (setup ?? new TestSetup()) with { ScreenSize = window.Size });

    /// <summary>Writes the picture of the game as it is now.</summary>
    public void Shoot(string name)
    {
        place = name;
        Screens++;
        game!.World.Compose(frame);
        window.SavePicture(frame, Path.Combine(folder.FullName, name + ".png"));
        foreach (var key in LanguageManager.MissingKeys)
            Report($"no translation of \"{key}\"");
        foreach (var control in game.Shown().Where(IsOffScreen))
            Report($"{control} is off screen");
        game.Step();
    }

    public void Walk(ITourLeg leg)
    {
        place = leg.GetType().Name;
        try
        {
            leg.Walk(this);
        }
        catch (Exception exception)
        {
            Report(exception.ToString());
        }
    }

    /// <summary>The rows of a list, and a drawer that is shut and deaf, are meant to be out of sight.</summary>
    static bool IsOffScreen(Node node)
    {
        if (node.Get<Button>() is null)
            return false;
        for (var holder = node; holder is not null; holder = holder.Parent)
            if (holder.Clips || holder.IsInert)
                return false;
        var screen = Rect.Around(default, node.World.Stage.Canvas.Size + Vector2.One);
        return !screen.Contains(node.Bounds.Min) || !screen.Contains(node.Bounds.Max);
    }

    void Report(string fault)
    {
        if (faults.Add(fault))
            Console.Error.WriteLine($"{place}: {fault}");
    }
}
