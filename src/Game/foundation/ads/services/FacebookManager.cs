namespace Fortyard.Game;

/// <summary>The place of a social network's start-up. None is attached.</summary>
public sealed class FacebookManager : Component;
