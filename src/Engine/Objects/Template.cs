namespace Fortyard.Engine;

/// <summary>A recipe for an object. It holds no state, so one template serves every world.</summary>
/// <param name="build">Fills an empty, hidden node with children and components.</param>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A template of the same name whose copies get something more.</summary>
    public Template With(Action<Node> extras) => new(name, build + extras);

    /// <summary>
    /// Makes a copy under <paramref name="parent"/> and wakes it, in the world at <paramref name="position"/> if one is given.
    /// </summary>
    public Node Spawn(Node parent, Vector3? position = null)
    {
        var copy = Build(parent);
        if (position is { } place)
            copy.Position = place;
        return copy.Show();
    }

    /// <summary>Makes a copy that stays hidden, for callers that must set it up before it wakes.</summary>
    public Node Build(Node parent)
    {
        var copy = parent.HiddenChild(name + "(Clone)");
        build(copy);
        return copy;
    }
}
