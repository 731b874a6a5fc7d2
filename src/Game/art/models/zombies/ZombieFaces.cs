/*
 * Draws eyes and mouths on the front of a zombie's head, with x from the middle and y up from the
 * neck. Flat marks are stacked by layer, 0.03 apart, so what covers what depends on the layer and
 * not on the order of calls. Eyes stand further out, and lids and brows need the OverEyes layer to
 * cover them.
 */
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>Eyes and mouths.</summary>
static class ZombieFaces
{
    /// <summary>Brows and lids lie over the eyes, which stand out from the face.</summary>
    const int OverEyes = 7;

    static readonly Color Throat = Color.Hex(0x51243F);

    public static void OddEyes(ZombieBody z) =>
        z.Eye(0.5f, 1.3f, 0.52f, new(0.15f, 0.1f)).Eye(-0.58f, 1.25f, 0.36f, new(-0.2f, -0.2f));

    /// <summary>
    /// The glance is a share of the radius: each pupil moves 0.35 * 0.46 = 0.16 toward the nose.
    /// </summary>
    public static void Squint(ZombieBody z) =>
        z.Eye(0.54f, 1.28f, 0.46f, new(-0.35f, 0)).Eye(-0.54f, 1.28f, 0.46f, new(0.35f, 0));

    public static void Drowsy(ZombieBody z)
    {
        z.Eye(0.54f, 1.25f, 0.45f, new(0, -0.3f)).Eye(-0.54f, 1.25f, 0.45f, new(0, -0.3f));
        // Layer 7 lies 0.21 before the face, clear of the pupils at 0.17. The opposite tilts lower
        // the outer end of each lid.
        z.Mark(0.54f, 1.52f, new(0.98f, 0.48f), z.Skin.Darker(0.2f), OverEyes, tilt: -8)
            .Mark(-0.54f, 1.52f, new(0.98f, 0.48f), z.Skin.Darker(0.2f), OverEyes, tilt: 8);
    }

    public static void Scowl(ZombieBody z)
    {
        Squint(z);
        // The tilts are opposite to those of the drowsy lids, so the inner ends of the brows drop
        // into a frown.
        z.Mark(0.55f, 1.68f, new(1.05f, 0.26f), Ink, OverEyes, tilt: 18)
            .Mark(-0.55f, 1.68f, new(1.05f, 0.26f), Ink, OverEyes, tilt: -18);
    }

    /// <summary>
    /// The strap lies at 0.03, beneath both the patch at 0.08 and the raised eye.
    /// </summary>
    public static void EyePatch(ZombieBody z) => z
        .Eye(0.52f, 1.28f, 0.5f, new(-0.1f, 0.1f))
        .Mark(-0.3f, 1.55f, new(1.6f, 0.14f), Ink, tilt: 25)
        .Head.Spot(new(-0.56f, 1.25f, ZombieBody.FaceDepth + 0.08f), Vector3.UnitZ, 0.44f, Ink);

    public static void OneEye(ZombieBody z) =>
        z.Eye(0, 1.35f, 0.6f, new(0, -0.1f)).Mark(0, 1.9f, new(1.6f, 0.28f), Ink, OverEyes);

    public static void BuckTeeth(ZombieBody z) => z
        .Mark(0, 0.42f, new(1.3f, 0.46f), Throat, tilt: 5)
        .Mark(0.2f, 0.51f, new(0.3f, 0.32f), Color.White, 2, tilt: 5)
        .Mark(-0.18f, 0.5f, new(0.3f, 0.26f), Color.White, 2, tilt: 5);

    /// <summary>
    /// The tongue hangs from inside the mouth down to -0.03, just past the chin.
    /// </summary>
    public static void Tongue(ZombieBody z) => z
        .Mark(0, 0.5f, new(1.35f, 0.32f), Throat, tilt: -6)
        .Mark(-0.25f, 0.27f, new(0.5f, 0.6f), Pink, 3, tilt: -10);

    public static void Yawn(ZombieBody z) =>
        z.Head.Spot(new(0.1f, 0.42f, ZombieBody.FaceDepth + 0.03f), Vector3.UnitZ, 0.36f, Throat, 8);

    public static void Grin(ZombieBody z)
    {
        z.Mark(0, 0.44f, new(1.8f, 0.56f), Throat);
        // The teeth are centred at -0.63, -0.21, 0.21 and 0.63, leaving gaps of 0.08; the third is
        // gold.
        for (var tooth = 0; tooth < 4; tooth++)
            z.Mark(tooth * 0.42f - 0.63f, 0.44f, new(0.34f, 0.4f), tooth == 2 ? Gilt : Color.White, 2);
    }

    /// <summary>
    /// The jaw juts 0.3 beyond the face and would hide a mouth painted there, so the mouth lies
    /// flat on top of the jaw, 0.02 above it.
    /// </summary>
    public static void Tusks(ZombieBody z) => z.Head
        .Box(new(0, 0.2f, 0.4f), new(2.3f, 0.5f, 1.9f), z.Skin.Darker(0.12f))
        .Tile(new(0, 0.47f, 1.1f), new(1.9f, 0.36f), Throat)
        .Mirrored(side => side.Cone(new(0.8f, 0.4f, 1.25f), new(0.92f, 1.05f, 1.35f), 0.22f, 0, Color.White, 4));
}
