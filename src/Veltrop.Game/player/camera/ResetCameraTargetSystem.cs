namespace Veltrop.GameCamera;

/// <summary>Puts the camera target back on the player, who was reset earlier in the pass.</summary>
public sealed class ResetCameraTargetSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous) =>
        contexts.core.RequireCameraTarget().ReplacePosition(contexts.PlayerPosition);
}
