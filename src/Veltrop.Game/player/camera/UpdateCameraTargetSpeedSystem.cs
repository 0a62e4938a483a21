namespace Veltrop.GameCamera;

/// <summary>Keeps the camera target as fast as the player.</summary>
public sealed class UpdateCameraTargetSpeedSystem(Contexts contexts) : PlayerChangeSystem(contexts, CoreMatcher.Speed)
{
    protected override void Execute(CoreEntity player) =>
        contexts.core.RequireCameraTarget().ReplaceSpeed(player.speed.value);
}
