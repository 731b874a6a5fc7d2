/*
 * Steps the world's bodies and triggers, and answers casts, over one list of colliders. A step
 * first moves each running body, bounce by bounce, through the same private cast that the public
 * one uses, then compares the trigger overlaps with those of the step before. Both phases report
 * to handlers through Tell, under the world's guard. No handler is called while the collider list
 * is being enumerated, so a handler can add or remove colliders.
 */
namespace Fortyard.Engine;

/// <summary>
/// Casts, bouncing bodies and triggers. Bodies move by the very cast that callers use, so a path can be foretold exactly.
/// </summary>
public sealed class Physics
{
    const int MostBouncesPerStep = 4;

    /// <summary>A body rests this far off a surface, so that rounding never leaves it inside.</summary>
    const float Skin = 1e-3f;

    readonly World world;
    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    readonly List<(Collider Trigger, Collider Other)> entries = [];
    HashSet<(Collider Trigger, Collider Other)> inside = [];
    HashSet<(Collider Trigger, Collider Other)> insideBefore = [];

    internal Physics(World world) => this.world = world;

    /// <summary>
    /// The nearest collider that a ray, or a ball of some radius rolling along it, meets among those it accepts.
    /// </summary>
    public Hit? Cast(Ray ray, float distance = 1000, float radius = 0, Func<Collider, bool>? accept = null) =>
        Cast(ray, distance, radius, accept, obstaclesOnly: false);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        // Forgetting the pairs makes a collider that is enabled again inside a trigger count as a
        // new entry.
        inside.RemoveWhere(pair => pair.Trigger == collider || pair.Other == collider);
    }

    internal void Add(Body body)
    {
        if (!bodies.Contains(body))
            bodies.Add(body);
    }

    internal void Step(float seconds)
    {
        bodies.RemoveAll(static body => !body.IsRunning);
        if (seconds == 0)
            return;
        // The count is taken once, so a body that a handler adds waits for the next step.
        for (int i = 0, count = bodies.Count; i < count; i++)
            Move(bodies[i], seconds);
        NoticeEntries();
    }

    Hit? Cast(Ray ray, float distance, float radius, Func<Collider, bool>? accept, bool obstaclesOnly)
    {
        Hit? nearest = null;
        var middle = ray.At(distance / 2);
        // A turned box grown by the radius reaches up to √3, about 1.73, radii further along an
        // axis, so twice the radius leaves out no hit.
        var reach = Vector3.Abs(ray.Direction) * (distance / 2) + new Vector3(radius * 2);
        foreach (var collider in colliders)
        {
            if ((obstaclesOnly && (collider.IsTrigger || collider.Body is not null)) || !collider.Box.IsNear(middle, reach))
                continue;
            if (!collider.IsAlive || !collider.Box.Meets(ray, radius, out var at, out var normal))
                continue;
            // Lowering the limit to just under this hit lets the earlier collider win a tie, and
            // asks accept only about nearer ones.
            if (at <= distance && accept?.Invoke(collider) != false)
                (nearest, distance) = (new Hit(collider, ray.At(at), normal, at), float.BitDecrement(at));
        }
        return nearest;
    }

    void Move(Body body, float seconds)
    {
        body.Velocity += body.Gravity * seconds;
        // A handler may stop the body, so this is checked before each move. Time left after the
        // fourth bounce is dropped.
        for (var bounce = 0; bounce < MostBouncesPerStep && body is { IsRunning: true, IsAlive: true }; bounce++)
        {
            var speed = body.Velocity.Length();
            if (speed == 0)
                return;
            var path = new Ray(body.Node.Position, body.Velocity / speed);
            if (Cast(path, speed * seconds, body.Radius, body.CollidesWith, obstaclesOnly: true) is not { } hit)
            {
                body.Node.Position = path.At(speed * seconds);
                return;
            }
            // At speed 10 with 0.02 s left, a hit at distance 0.05 uses 0.005 s and leaves 0.015
            // s.
            seconds -= hit.Distance / speed;
            body.Node.Position = hit.Point + hit.Normal * Skin;
            body.VelocityBeforeBounce = body.Velocity;
            // With a speed of 3 into the surface, a bounciness of 1 gives 3 back out, 0.5 gives
            // 1.5, and 0 leaves only the sliding part.
            body.Velocity -= hit.Normal * (Vector3.Dot(body.Velocity, hit.Normal) * (1 + body.Bounciness));
            Tell<ICollisionHandler>(hit.Collider, body.Collider, static call => call.Handler.OnCollision(call.Other));
            Tell<ICollisionHandler>(body.Collider, hit.Collider, static call => call.Handler.OnCollision(call.Other));
        }
    }

    void NoticeEntries()
    {
        (inside, insideBefore) = (insideBefore, inside);
        inside.Clear();
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger || trigger.Node.Get<ITriggerHandler>() is null)
                continue;
            foreach (var other in colliders)
            {
                // Only the unturned bounds are compared, so a turned box can count as entered
                // before the boxes touch.
                if (other.IsTrigger || !trigger.Box.IsNear(other.Box.Center, other.Box.Reach))
                    continue;
                inside.Add((trigger, other));
                if (!insideBefore.Contains((trigger, other)))
                    entries.Add((trigger, other));
            }
        }
        foreach (var (trigger, other) in entries)
            if (other is { IsRunning: true, IsAlive: true })
                Tell<ITriggerHandler>(trigger, other, static call => call.Handler.OnTriggerEnter(call.Other));
        entries.Clear();
    }

    void Tell<T>(Collider listener, Collider other, Action<(T Handler, Collider Other)> message) where T : class
    {
        var components = listener.Node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler and Component { IsRunning: true, IsAlive: true })
                world.Guard((handler, other), message);
    }
}
