namespace Fortyard.Game;

/// <summary>Fades the tutorial's mask in.</summary>
public sealed class GuideColor : FadeIn;
