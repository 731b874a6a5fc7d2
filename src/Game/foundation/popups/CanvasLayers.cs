namespace Fortyard.Game;

/// <summary>The sheets of a scene's canvas, from back to front.</summary>
public sealed class CanvasLayers : SceneSingle<CanvasLayers>
{
    /// <summary>Labels that follow objects of the scene.</summary>
    public required Node Labels { get; init; }

    /// <summary>The controls of the scene.</summary>
    public required Node Hud { get; init; }

    /// <summary>Banners that pass over the controls and take no taps.</summary>
    public required Node Banners { get; init; }

    /// <summary>The tutorial's mask and fingers.</summary>
    public required Node Guide { get; init; }

    public required Node Popups { get; init; }

    /// <summary>The two balances, which stay readable while a popup asks for a price. They take no taps.</summary>
    public required Node Counters { get; init; }

    /// <summary>Flying rewards, toasts and fades.</summary>
    public required Node Overlay { get; init; }
}
