/*
 * Readies a pooled copy on issue by restoring its scale and tint and clearing its flash, and can
 * hand it back to the pool after a delay.
 */
namespace Fortyard.Engine;

/// <summary>What a pool knows about one of its copies.</summary>
sealed class PoolTicket(Stack<Node> home, Vector3 scale, Color tint) : Component
{
    Action? goHome;

    public Stack<Node> Home => home;

    public bool IsOut { get; set; }

    public void Issue() => (IsOut, Node.LocalScale, Node.Tint, Node.Flash) = (true, scale, tint, 0);

    public void ReturnAfter(float seconds)
    {
        if (IsOut)
            After(seconds, goHome ??= () => Pool.Return(Node));
    }
}
