/*
 * Creates the camera target's entity from the player's current position and speed, so the player
 * must have been created and reset before this runs.
 */
namespace Veltrop.GameCamera;

/// <summary>Makes a mover of the camera target's scene object.</summary>
public sealed class InitCameraTargetSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var player = contexts.core.RequirePlayer();
        var target = contexts.core.CreateEntity();
        target.AddActor(SceneTags.Require(SceneTags.CameraTarget).Require<IActor>());
        target.AddPosition(player.position.value);
        target.AddSpeed(player.speed.value);
        // Linear whatever ease the player's own hops use.
        target.AddMovementEase(Ease.Linear);
        target.isCameraTarget = true;
    }
}
