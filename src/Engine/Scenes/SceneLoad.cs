namespace Fortyard.Engine;

/// <summary>A scene on its way. Its progress stops at <see cref="Ready"/> until activation is allowed.</summary>
public sealed class SceneLoad(Scene scene)
{
    public const float Ready = 0.9f;

    int prepared;

    public bool AllowActivation { get; set; }

    public float Progress => IsPrepared ? Ready : Ready * prepared / scene.Preparations.Count;

    internal Scene Scene => scene;

    internal bool IsPrepared => prepared == scene.Preparations.Count;

    internal void PrepareNext() => scene.Preparations[prepared++]();
}
