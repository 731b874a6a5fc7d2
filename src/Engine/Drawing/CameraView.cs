namespace Fortyard.Engine;

/// <summary>A perspective camera that looks along its own +z. The field of view is vertical, in degrees.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView);
