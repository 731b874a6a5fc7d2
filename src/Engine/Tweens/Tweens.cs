/*
 * Builds ready-made tweens as extension methods. Those made with Tween.Of pass their state as a
 * tuple to static lambdas, which saves a closure, and work out each value afresh from the start
 * value, so two of them on one property overwrite each other. MoveBy adds differences instead. A
 * tween joins the world's runner as it is made, and options can be chained onto it afterwards.
 */
namespace Fortyard.Engine;

/// <summary>The common tweens of a node.</summary>
public static class Tweens
{
    /// <summary>
    /// Also stops the slides of a slider on this node. Values stay where they are and completions
    /// do not run.
    /// </summary>
    public static void KillTweens(this Node node) => node.World.Tweens.Kill(node);

    /// <summary>
    /// Vector3.Lerp does not clamp, so OutBack carries the node past the target before it settles.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) => Tween.Of(
        node, seconds, (node, position), static s => s.node.Position,
        static (s, from, t) => s.node.Position = Vector3.Lerp(from, s.position, t));

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) => Tween.Of(
        node, seconds, (node, position), static s => s.node.LocalPosition,
        static (s, from, t) => s.node.LocalPosition = Vector3.Lerp(from, s.position, t));

    /// <summary>Moves by an offset in the parent's space. Several such moves at once add up.</summary>
    public static Tween MoveBy(this Node node, Vector3 offset, float seconds)
    {
        // The progress already applied. With an offset of 10, progress of 0.25 and then 0.75 adds
        // 2.5 and then 5.
        var done = 0f;
        return Tween.Run(node, seconds, t =>
        {
            node.LocalPosition += offset * (t - done);
            done = t;
        });
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) => Tween.Of(
        node, seconds, (node, scale), static s => s.node.LocalScale,
        static (s, from, t) => s.node.LocalScale = Vector3.Lerp(from, s.scale, t));

    /// <summary>Turns the short way to a local rotation.</summary>
    public static Tween RotateTo(this Node node, Quaternion rotation, float seconds) => Tween.Of(
        node, seconds, (node, rotation), static s => s.node.LocalRotation,
        static (s, from, t) => s.node.LocalRotation = Quaternion.Slerp(from, s.rotation, t));

    /// <summary>Turns by angles of any size, so also by several full turns.</summary>
    public static Tween RotateBy(this Node node, Vector3 degrees, float seconds) => Tween.Of(
        node, seconds, (node, degrees), static s => s.node.LocalRotation,
        static (s, from, t) => s.node.LocalRotation = from * Rotations.Euler(s.degrees * t));

    public static Tween FadeTo(this Node node, float opacity, float seconds) => Tween.Of(
        node, seconds, (node, opacity), static s => s.node.Opacity,
        static (s, from, t) => s.node.Opacity = float.Lerp(from, s.opacity, t));

    public static Tween TintTo(this Node node, Color tint, float seconds) => Tween.Of(
        node, seconds, (node, tint), static s => s.node.Tint,
        static (s, from, t) => s.node.Tint = Color.Lerp(from, s.tint, t));

    public static Tween SlideTo(this Slider slider, float value, float seconds) => Tween.Of(
        slider.Node, seconds, (slider, value), static s => s.slider.Value,
        static (s, from, t) => s.slider.Value = float.Lerp(from, s.value, t));

    /// <summary>Swings to either side, <paramref name="vibrato"/> times a second and ever less, and ends as it began.</summary>
    public static Tween PunchRotation(this Node node, Vector3 degrees, float seconds, int vibrato) => Tween.Of(
        node, seconds, (node, degrees, swings: Swings(seconds, vibrato)), static s => s.node.LocalRotation,
        static (s, from, t) => s.node.LocalRotation = from * Rotations.Euler(s.degrees * Swing(t, s.swings))).Eased(Ease.Linear);

    /// <summary>
    /// Linear spaces the swings evenly in time, where the default OutQuad would crowd them at the
    /// start. The amount is added to each axis, not multiplied.
    /// </summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int vibrato) => Tween.Of(
        node, seconds, (node, amount, swings: Swings(seconds, vibrato)), static s => s.node.LocalScale,
        static (s, from, t) => s.node.LocalScale = from + new Vector3(s.amount * Swing(t, s.swings))).Eased(Ease.Linear);

    /// <summary>A punch about an axis picked at random.</summary>
    public static Tween ShakeRotation(this Node node, float degrees, float seconds, int vibrato)
    {
        // Normalized so that chance picks the direction and not the strength. It is drawn at the
        // call, not when a delay ends.
        var axis = new Vector3(Dice.Decor.Range(-1f, 1f), Dice.Decor.Range(-1f, 1f), Dice.Decor.Range(-1f, 1f)).Normalized();
        return node.PunchRotation(axis * degrees, seconds, vibrato);
    }

    /// <summary>
    /// Counts half waves, rounded down: 0.5 s at 10 gives 5, while 0.1 s at 10 gives 1, raised to 2
    /// so that it swings both ways.
    /// </summary>
    static int Swings(float seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    /// <summary>
    /// The factor 1 - t shrinks the swings to nothing at the end. With 2 swings, t = 0.25 gives
    /// 0.75 and t = 0.75 gives -0.25.
    /// </summary>
    static float Swing(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);
}
