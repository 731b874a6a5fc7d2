/*
 * One cross-section of a ribbon; Trail joins two per strip.
 */
namespace Fortyard.Engine;

public readonly record struct StripEnd(Vector3 Point, float Width, Color Color);
