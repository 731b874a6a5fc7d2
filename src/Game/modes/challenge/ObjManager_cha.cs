namespace Fortyard.Game;

/// <summary>Marks the node that holds the challenge scene's managers.</summary>
public sealed class ObjManager_cha : SceneSingle<ObjManager_cha>;
