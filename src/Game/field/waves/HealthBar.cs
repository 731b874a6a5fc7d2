/*
 * Draws two rectangles that face the camera, a rimmed backing and a fill whose width follows the
 * zombie's hit points.
 */
namespace Fortyard.Game;

/// <summary>The hit points of an elite or a boss, floating over its head.</summary>
public sealed class HealthBar(Zombie zombie, Vector2 size) : Visual
{
    const float Rim = 0.22f;

    protected override void Draw(Painter painter)
    {
        // Before Init, maxHp is 0 and the share would be 0 / 0.
        if (!zombie.IsStanding)
            return;
        var (middle, share) = (Node.Position, zombie.hp / zombie.maxHp);
        var camera = Stage.Camera.Node;
        var (left, nearer) = (-Vector3.UnitX.Rotated(camera.Rotation), (camera.Position - middle).Normalized());
        painter.Billboard(Sprite.Solid, middle, size + new Vector2(2 * Rim), 0, Theme.Ink);
        // Moved by half the lost width, so that one end stays put: a bar 9 wide at a third has a
        // fill 3 wide, moved by 3. The step toward the camera keeps it in front of the backing.
        var fillMiddle = middle + nearer + left * (size.X * (1 - share) / 2);
        painter.Billboard(Sprite.Solid, fillMiddle, size with { X = size.X * share }, 0, Color);
    }
}
