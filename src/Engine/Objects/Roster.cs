namespace Fortyard.Engine;

/// <summary>Components that get the same call on every frame. Those that have stopped running drop out by themselves.</summary>
sealed class Roster(World world, Action<Component> call)
{
    readonly List<Component> members = [];
    readonly HashSet<Component> listed = [];

    public void Add(Component component)
    {
        if (listed.Add(component))
            members.Add(component);
    }

    public void CallAll()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsRunning)
            {
                listed.Remove(member);
                continue;
            }
            if (kept != i)
                members[kept] = member;
            kept++;
            if (member.HasStarted)
                world.Guard(member, call);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
