namespace Veltrop.GameCamera;

/// <summary>
/// Moves the object that the cameras follow. It makes the player's hops at an even pace, and does not follow the
/// player off the board.
/// </summary>
public sealed class CameraSystem : InjectableFeature
{
    public CameraSystem(Contexts contexts)
    {
        Add(new InitCameraTargetSystem(contexts));
        Add(new ResetCameraTargetSystem(contexts));
        Add(new UpdateCameraTargetSpeedSystem(contexts));
        Add(new MoveCameraTargetSystem(contexts));
    }
}
