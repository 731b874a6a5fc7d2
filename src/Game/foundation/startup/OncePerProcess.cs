namespace Fortyard.Game;

/// <summary>Makes objects that survive scene loads, only the first time that a <typeparamref name="TCreator"/> wakes.</summary>
public abstract class OncePerProcess<TCreator>(params Template[] templates) : Component
{
    protected override void Awake()
    {
        var memory = World.Shared<Memory>();
        if (memory.IsHaveUsed)
            return;
        memory.IsHaveUsed = true;
        foreach (var template in templates)
            template.Spawn(Node, Node.Position).SurviveSceneLoads();
    }

    sealed class Memory
    {
        public bool IsHaveUsed { get; set; }
    }
}
