namespace Fortyard.Engine;

/// <summary>An object of a scene: a place in the tree, a transform and the components that give it behaviour.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRemoved;

    internal Node(World world, string name, Node? parent, bool shown)
    {
        (World, Name, Parent, IsShown) = (world, name, parent, shown);
        IsAlive = parent?.IsAlive ?? true;
        IsActive = shown && (parent?.IsActive ?? true);
        parent?.children.Add(this);
        world.Lifecycle.NodeCount++;
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Active nodes can be looked up by their tag: see <see cref="Stage.Tagged"/>.</summary>
    public string? Tag
    {
        get;
        set
        {
            ListUnderTag(false);
            field = value;
            ListUnderTag(IsActive);
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch, whatever its parents' say.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Shown, and so are all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the moment it or a parent is told to be destroyed.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Set on the copies that a pool hands out.</summary>
    internal PoolTicket? Ticket { get; set; }

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name, Vector3 position = default) =>
        new(World, name, this, shown: true) { LocalPosition = position };

    /// <summary>Makes a child whose components will not wake before it is shown.</summary>
    public Node HiddenChild(string name) => new(World, name, this, shown: false);

    /// <summary>Adds a component. On an active node it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first such component on this node or below it, hidden or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public Node Show() => SetShown(true);

    public Node Hide() => SetShown(false);

    public Node SetShown(bool shown)
    {
        if (shown != IsShown)
        {
            IsShown = shown;
            World.Lifecycle.Refresh(this);
        }
        return this;
    }

    /// <summary>
    /// Moves the node to the end of another's children, keeping its local transform or its place and size in the world.
    /// A destroyed node stays where it is, and a destroyed parent takes the newcomer with it.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        if (!parent.IsAlive)
            Destroy();
        if (!IsAlive)
            return;

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPlace)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
        World.Lifecycle.Refresh(this);
    }

    /// <summary>Puts the node after its siblings, so that on the canvas it covers them.</summary>
    public void BringToFront() => SetParent(Parent!);

    /// <summary>Takes the node out of its scene, so that it lasts as long as the world.</summary>
    public void SurviveSceneLoads() => SetParent(World.Scenes.Lasting);

    /// <summary>Marks the branch as dead at once, and removes it when the frame ends.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDead();
        World.Lifecycle.Doom(this);
    }

    public void DestroyAfter(float seconds) => Tween.Run(this, seconds, static _ => { }).OnComplete(Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void UpdateActive(List<Component> affected)
    {
        var active = IsShown && !isRemoved && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        ListUnderTag(active);
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateActive(affected);
    }

    internal void Remove()
    {
        if (isRemoved)
            return;
        Hide();
        Dismantle();
        Parent?.children.Remove(this);
    }

    void Dismantle()
    {
        (isRemoved, IsAlive) = (true, false);
        World.Lifecycle.NodeCount--;
        for (var i = 0; i < components.Count; i++)
            components[i].Detach();
        for (var i = 0; i < children.Count; i++)
            children[i].Dismantle();
    }

    void MarkDead()
    {
        IsAlive = false;
        ListUnderTag(false);
        foreach (var child in children)
            child.MarkDead();
    }

    void ListUnderTag(bool listed)
    {
        if (Tag is null)
            return;
        if (listed && IsAlive)
            World.Lifecycle.Tagged(Tag).Add(this);
        else
            World.Lifecycle.Tagged(Tag).Remove(this);
    }
}
