namespace Fortyard.Engine;

/// <summary>Where a cast met a collider. For a cast with a radius, the point is the ball's centre at that moment.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
