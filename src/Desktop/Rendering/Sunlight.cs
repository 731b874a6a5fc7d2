namespace Fortyard.Desktop;

/// <summary>The light of the toy world: a warm sun from the upper left of the screen under a cool sky.</summary>
static class Sunlight
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.56f, 0.8f, 0.26f));

    /// <summary>What a shadow of full strength takes from each channel. It leaves the most blue, as the sky would.</summary>
    public static readonly Vector3 ShadowLoss = new(0.33f, 0.31f, 0.17f);

    const float ContactHeight = 1.4f;
    const float ContactDarkness = 0.16f;

    static readonly Vector3 Sun = new(0.44f, 0.39f, 0.26f);
    static readonly Vector3 Ambient = new(0.6f, 0.63f, 0.73f);
    static readonly Vector3 Sky = new(0.06f, 0.07f, 0.07f);

    /// <summary>Lifts the sides that face the player, which is where faces and details are.</summary>
    static readonly Vector3 Fill = new(0.19f, 0.17f, 0.11f);

    /// <summary>The light on a surface with this unit normal. An upward face gets almost exactly white.</summary>
    public static Vector3 On(Vector3 normal) =>
        Ambient + Sky * normal.Y + Sun * Math.Max(0, Vector3.Dot(normal, ToSun)) + Fill * Math.Max(0, normal.Z);

    /// <summary>Walls darken toward their foot, which makes things stand on the ground instead of floating over it.</summary>
    public static float Contact(Vector3 normal, float height) =>
        1 - ContactDarkness * (1 - Math.Max(0, normal.Y)) * Math.Clamp(1 - height / ContactHeight, 0, 1);

    public static Vector3 ShadowOf(Vector3 point) => point - ToSun * (Math.Max(0, point.Y) / ToSun.Y);
}
