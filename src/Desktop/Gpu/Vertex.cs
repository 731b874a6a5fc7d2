namespace Fortyard.Desktop;

/// <summary>The one vertex layout that every shader reads.</summary>
readonly record struct Vertex(Vector3 Position, Rgba Color, Vector2 Uv = default);
