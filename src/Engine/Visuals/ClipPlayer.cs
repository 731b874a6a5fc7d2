namespace Fortyard.Engine;

/// <summary>
/// Plays clips on some bones below its node. Time passes with the game, but bones are posed only when they are drawn, so nothing
/// that the rules read (a muzzle, an aim point, a collider) may hang under one.
/// </summary>
public sealed class ClipPlayer(Node[] bones, params Clip[] clips) : Visual, IUpdate
{
    readonly Pose[] rest = Array.ConvertAll(bones, Pose.Of);
    readonly Pose[] fadingOut = new Pose[bones.Length];
    float fadeSeconds;
    float fadeLeft;
    bool loops;

    public Clip? Current { get; private set; }

    /// <summary>How much of the clip has played: it counts on past 1 in a loop, and otherwise stops there.</summary>
    public float NormalizedTime { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsPlaying => Current is not null && (loops || NormalizedTime < 1);

    public Clip this[string name]
    {
        get
        {
            foreach (var clip in clips)
                if (clip.Name == name)
                    return clip;
            throw new KeyNotFoundException($"{Node} has no clip \"{name}\".");
        }
    }

    /// <summary>Plays a clip from its start, blending from the present pose over <paramref name="fade"/> seconds.</summary>
    public void Play(string name, bool loop = false, float fade = 0)
    {
        (Current, NormalizedTime, loops, fadeSeconds, fadeLeft) = (this[name], 0, loop, fade, fade);
        for (var i = 0; i < bones.Length; i++)
            fadingOut[i] = Pose.Of(bones[i]);
    }

    public void Update()
    {
        if (Current is null)
            return;
        var delta = World.Timeline.Delta;
        fadeLeft -= delta;
        NormalizedTime += delta * Speed / Current.Length;
        // A loop that runs for hours must not outgrow the precision of its clock.
        NormalizedTime = !loops ? MathF.Min(NormalizedTime, 1) : NormalizedTime >= 2 ? NormalizedTime - 1 : NormalizedTime;
    }

    protected internal override void Draw(Painter painter)
    {
        for (var i = 0; i < bones.Length; i++)
            rest[i].ApplyTo(bones[i]);
        Current?.Pose(loops ? NormalizedTime % 1 : NormalizedTime);
        for (var i = 0; fadeLeft > 0 && i < bones.Length; i++)
            Pose.Of(bones[i]).Toward(fadingOut[i], fadeLeft / fadeSeconds).ApplyTo(bones[i]);
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Node bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

        public Pose Toward(Pose other, float t) => new(
            Vector3.Lerp(Position, other.Position, t),
            Quaternion.Lerp(Rotation, other.Rotation, t),
            Vector3.Lerp(Scale, other.Scale, t));

        public void ApplyTo(Node bone) => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (Position, Rotation, Scale);
    }
}
