namespace Fortyard.Engine;

/// <summary>A smooth curve through its nodes, each stretch between two of which takes an equal share of the parameter.</summary>
public sealed class Spline(params Vector3[] nodes)
{
    /// <summary>The point at a parameter from 0, the first node, to 1, the last.</summary>
    public Vector3 At(float parameter)
    {
        var place = Math.Clamp(parameter, 0, 1) * (nodes.Length - 1);
        var (i, t) = ((int)place, place % 1);
        var (a, b, c, d) = (NodeAt(i - 1), NodeAt(i), NodeAt(i + 1), NodeAt(i + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>The index of the last node at or before a parameter.</summary>
    public int NodeBefore(float parameter) => (int)(Math.Clamp(parameter, 0, 1) * (nodes.Length - 1));

    /// <summary>The curve's direction at a parameter, as a blend of those at a node and at the next.</summary>
    public Quaternion HeadingFrom(int node, float parameter) =>
        Quaternion.Slerp(HeadingAt(node), HeadingAt(node + 1), parameter * (nodes.Length - 1) - node);

    Quaternion HeadingAt(int node) => Rotations.Look(NodeAt(node + 1) - NodeAt(node - 1));

    Vector3 NodeAt(int index) => nodes[Math.Clamp(index, 0, nodes.Length - 1)];
}
