namespace Veltrop.GameCamera;

/// <summary>Sends the camera target wherever the player hops.</summary>
public sealed class MoveCameraTargetSystem(Contexts contexts)
    : PlayerChangeSystem(contexts, CoreMatcher.MovementDestination)
{
    protected override void Execute(CoreEntity player) =>
        contexts.core.RequireCameraTarget().ReplaceMovementDestination(player.movementDestination.value);
}
