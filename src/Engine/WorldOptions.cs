using System.Globalization;

namespace Fortyard.Engine;

/// <summary>
/// What the host hands to a new world. The defaults make one that is silent and touches nothing outside itself.
/// </summary>
public sealed record WorldOptions
{
    public SettingsStore Settings { get; init; } = new();

    public ILog Log { get; init; } = new MemoryLog();

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public CultureInfo DeviceLanguage { get; init; } = CultureInfo.InvariantCulture;

    public Vector2 ScreenSize { get; init; } = Camera.ReferenceCanvas;
}
