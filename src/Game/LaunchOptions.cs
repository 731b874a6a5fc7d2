namespace Fortyard.Game;

/// <summary>What the command line may change about a run.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current => World.Current.Shared<LaunchOptions>();

    /// <summary>The scene to enter after loading: one of <see cref="Scenes.Names"/>.</summary>
    public string Scene { get; init; } = Scenes.MainName;

    /// <summary>The address of the time page; without one the device clock answers.</summary>
    public Uri? TimePage { get; init; }

    /// <summary>Turns the debug keys and test buttons on.</summary>
    public bool Debug { get; init; }

    /// <summary>The tap counts that open the debug panel.</summary>
    public IReadOnlyList<int> DebugPattern { get; init; } = [3, 2, 4];
}
