namespace Fortyard.Engine;

/// <summary>A mono sound that is synthesised the first time its samples are asked for, on whichever thread asks.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
