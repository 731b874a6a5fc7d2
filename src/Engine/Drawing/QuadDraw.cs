namespace Fortyard.Engine;

/// <summary>A two-sided, unlit picture in the 3D scene. Its corners are named as the picture sees them.</summary>
/// <param name="Crop">The part of the picture that is shown: 0 to 1 from its bottom left corner.</param>
public readonly record struct QuadDraw(
    Sprite Sprite,
    Vector3 BottomLeft,
    Vector3 BottomRight,
    Vector3 TopRight,
    Vector3 TopLeft,
    Color BottomColor,
    Color TopColor,
    Rect Crop);
