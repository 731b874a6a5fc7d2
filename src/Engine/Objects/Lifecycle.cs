using System.Runtime.InteropServices;

namespace Fortyard.Engine;

/// <summary>Gives components their wake, first-frame, update and destruction calls.</summary>
sealed class Lifecycle(World world)
{
    readonly List<Component> newcomers = [];
    readonly Roster updating = new(world, static component => ((IUpdate)component).Update());
    readonly Roster lateUpdating = new(world, static component => ((ILateUpdate)component).LateUpdate());
    readonly List<Node> doomed = [];
    readonly Dictionary<string, List<Node>> tagged = [];

    /// <summary>Used as a stack, because a component that wakes may show further nodes.</summary>
    readonly List<Component> changing = [];
    long order;

    public int NodeCount { get; set; }

    public long NextOrder() => order++;

    public List<Node> Tagged(string tag) => CollectionsMarshal.GetValueRefOrAddDefault(tagged, tag, out _) ??= [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            newcomers.Add(component);
        if (component is IUpdate)
            updating.Add(component);
        if (component is ILateUpdate)
            lateUpdating.Add(component);
    }

    /// <summary>
    /// Shows or hides a whole branch, and only then tells its components, in the order in which they were added.
    /// </summary>
    public void Refresh(Node node)
    {
        var first = changing.Count;
        node.UpdateActive(changing);
        var end = changing.Count;
        CollectionsMarshal.AsSpan(changing)[first..].Sort(static (a, b) => a.Order.CompareTo(b.Order));
        for (var i = first; i < end; i++)
            changing[i].Sync();
        changing.RemoveRange(first, end - first);
    }

    public void StartNewcomers()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            if (newcomers[i] is not { IsRunning: true, HasStarted: false } newcomer)
                continue;
            newcomer.HasStarted = true;
            newcomer.Notify(static component => component.Start());
        }
        newcomers.Clear();
    }

    public void Update() => updating.CallAll();

    public void LateUpdate() => lateUpdating.CallAll();

    public void Doom(Node node) => doomed.Add(node);

    public void RemoveDestroyed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Remove();
        doomed.Clear();
    }
}
