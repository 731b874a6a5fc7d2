namespace Fortyard.Engine;

/// <summary>
/// Keeps used copies of templates for the next caller. A pool is named after its template and ends with its scene.
/// </summary>
public sealed class Pool
{
    const int FramesBetweenSweeps = 120 * World.StepsPerSecond;

    readonly HashSet<string> askedFor = [];
    readonly Dictionary<string, (Template Template, Stack<Node> Spare)> pools = [];
    readonly Node root;
    readonly Node store;

    internal Pool(Node root) => (this.root, store) = (root, root.HiddenChild("Pool"));

    static Pool Current => World.Current.Stage.Pool;

    /// <summary>Makes templates available by name.</summary>
    public static void Register(params ReadOnlySpan<Template> templates)
    {
        foreach (var template in templates)
            if (!Current.pools.ContainsKey(template.Name))
                Current.pools.Add(template.Name, (template, []));
    }

    public static Node Take(Template template, Vector3 position, Node? parent = null)
    {
        Register(template);
        return Take(template.Name, position, parent);
    }

    /// <summary>Shows a copy at a world position, unturned and with the scale and tint it was built with.</summary>
    public static Node Take(string name, Vector3 position, Node? parent = null)
    {
        var pool = Current;
        var (template, spare) = pool.pools[name];
        pool.askedFor.Add(name);
        while (spare.TryPeek(out var top) && !top.IsAlive)
            spare.Pop();
        if (!spare.TryPop(out var copy))
        {
            copy = template.Build(pool.store);
            copy.Ticket = copy.Add(new PoolTicket(spare, copy.LocalScale, copy.Tint));
        }
        copy.Ticket!.Issue();
        copy.SetParent(parent ?? pool.root);
        (copy.Position, copy.LocalRotation) = (position, Quaternion.Identity);
        return copy.Show();
    }

    /// <summary>
    /// Hides a copy and ends its tweens and scheduled calls. Refuses one that is back already, or never was a pool's.
    /// </summary>
    public static bool Return(Node copy)
    {
        if (!copy.IsAlive || copy.Ticket is not { IsOut: true } ticket)
            return false;
        ticket.IsOut = false;
        copy.Hide();
        Quieten(copy);
        copy.SetParent(Current.store);
        ticket.Home.Push(copy);
        return true;
    }

    /// <summary>Returns a copy after some game time, unless it has gone back by then.</summary>
    public static void ReturnAfter(Node copy, float seconds) => copy.Ticket?.ReturnAfter(seconds);

    /// <summary>
    /// Now and then empties the pools that nobody has asked since the last time, such as an outgrown tank's shots.
    /// </summary>
    internal void Step(long frame)
    {
        if (frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (name, (_, spare)) in pools)
            while (!askedFor.Contains(name) && spare.TryPop(out var copy))
                copy.Destroy();
        askedFor.Clear();
    }

    static void Quieten(Node node)
    {
        node.KillTweens();
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].StopRoutinesAndCalls();

        // A copy that rides on this one goes home too: with its timer stopped, it would ride on for ever.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (!Return(node.Children[i]))
                Quieten(node.Children[i]);
    }
}
