namespace Veltrop.GameCamera;

/// <summary>The point that the cameras follow.</summary>
[Unique]
public sealed class CameraTargetComponent : IComponent;
