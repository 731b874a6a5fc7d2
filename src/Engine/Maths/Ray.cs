namespace Fortyard.Engine;

/// <summary>A half line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the level plane at that height. It must not be level itself.</summary>
    public Vector3 AtHeight(float height) => At((height - Origin.Y) / Direction.Y);
}
