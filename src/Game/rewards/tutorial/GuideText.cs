namespace Fortyard.Game;

/// <summary>Fades a tutorial text in.</summary>
public sealed class GuideText : FadeIn;
