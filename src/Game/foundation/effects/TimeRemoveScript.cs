namespace Fortyard.Game;

/// <summary>Takes its object away a while after each showing: destroys it, hides it, or returns it to its pool.</summary>
public sealed class TimeRemoveScript : Component
{
    public float delayTime { get; init; } = 3;

    public bool destroy { get; init; }

    public bool disable { get; init; }

    protected override void OnEnable() => Run(RemoveLater());

    IEnumerable<Wait> RemoveLater()
    {
        yield return Wait.Seconds(delayTime);
        if (destroy)
            Node.Hide().Destroy();
        else if (disable)
            Node.Hide();
        else
            Pool.Return(Node);
    }
}
