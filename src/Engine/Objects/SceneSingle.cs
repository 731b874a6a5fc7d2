namespace Fortyard.Engine;

/// <summary>A component of which a world holds one, reachable from the moment it is added until it is destroyed.</summary>
public abstract class SceneSingle<T> : Component where T : SceneSingle<T>
{
    public static T Instance => IfPresent ?? throw new InvalidOperationException($"This scene holds no {typeof(T).Name}.");

    /// <summary>The instance, for callers that also run in scenes without one.</summary>
    public static T? IfPresent => World.Current.Find<T>();

    internal override void Attach(Node node)
    {
        base.Attach(node);
        World.Provide((T)this);
    }

    internal override void Detach()
    {
        base.Detach();
        if (World.Find<T>() == this)
            World.Provide<T>(null);
    }
}
