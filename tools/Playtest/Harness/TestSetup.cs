namespace Fortyard.Playtest;

/// <summary>The machine and the command line that a <see cref="TestGame"/> starts with.</summary>
public sealed record TestSetup
{
    public static readonly TestSetup FlatYard = new() { Launch = new() { Scene = Scenes.Yard2D.Name } };

    public int Seed { get; init; } = 1;

    public LaunchOptions Launch { get; init; } = new();

    public string DeviceLanguage { get; init; } = "en-GB";

    public Vector2 ScreenSize { get; init; } = Camera.ReferenceCanvas;

    /// <summary>Starts in the loading scene, as the real game does, instead of in the scene that follows it.</summary>
    public bool ThroughLoading { get; init; }

    /// <summary>Runs on every new world before its first frame.</summary>
    public Action<World>? Prepare { get; init; }
}
