namespace Fortyard.Game;

/// <summary>Makes the glow of the sector that has won pulse.</summary>
public sealed class TurntableBound() : Pulse(lowest: 0.5f, periodSeconds: 2);
