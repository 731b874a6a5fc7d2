namespace Fortyard.Game;

/// <summary>Plays the scene's pooled effects and hands them back.</summary>
public sealed class PSManager : SceneSingle<PSManager>
{
    const float ReturnSeconds = 2;

    /// <summary>
    /// A duel starts hundreds of effects a second. The oldest of this many has long played out, and makes room.
    /// </summary>
    const int MostEffects = 160;

    public Node parent => Node;

    /// <summary>Plays an effect at a point of the world.</summary>
    public Node Play(Template effect, Vector3 position, float scale = 1)
    {
        if (parent.Children.Count >= MostEffects)
            Pool.Return(parent.Children[0]);
        var copy = Pool.Take(effect, position, parent).Scaled(scale);
        DestroyGO(copy);
        return copy;
    }

    public void DestroyGO(Node go) => Pool.ReturnAfter(go, ReturnSeconds);
}
