namespace Fortyard.Game;

/// <summary>Marks the node that holds a scene's flying balls.</summary>
public sealed class BallParent : SceneSingle<BallParent>;
