namespace Fortyard.Game;

/// <summary>Makes the beam under the popup's UFO come and go.</summary>
public sealed class PopUfo() : Pulse(lowest: 0, periodSeconds: 0.9f);
