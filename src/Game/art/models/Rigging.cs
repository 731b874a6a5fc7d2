namespace Fortyard.Game;

/// <summary>Helps to hang meshes on nodes and to move them.</summary>
public static class Rigging
{
    /// <summary>Makes a child that shows a mesh.</summary>
    public static Node Part(this Node parent, string name, Mesh mesh, Vector3 position = default, bool castsShadow = true)
    {
        var part = parent.Child(name, position);
        part.Add(new MeshView(mesh) { CastsShadow = castsShadow });
        return part;
    }

    /// <summary>Plays one clip for ever on some bones below the node.</summary>
    public static ClipPlayer Repeat(this Node node, Node[] bones, Clip clip)
    {
        var player = node.Add(new ClipPlayer(bones, clip));
        player.Play(clip.Name, loop: true);
        return player;
    }

    /// <summary>Swings between -1 and 1, once for every whole turn.</summary>
    public static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>Climbs from 0 to 1 while <paramref name="time"/> passes from one moment to another.</summary>
    public static float Ramp(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

    /// <summary>Rises from 0 to 1 and falls back while <paramref name="time"/> passes from one moment to another.</summary>
    public static float Hump(float time, float from, float to) => Wave(Ramp(time, from, to) / 2);

    /// <summary>A scale that is taller and thinner by a share, or lower and wider by a negative one.</summary>
    public static Vector3 Stretch(float share) => new(1 - share / 2, 1 + share, 1 - share / 2);
}
