namespace Veltrop.GameCamera;

/// <summary>Puts the camera target back on the player, who was reset earlier in the pass.</summary>
public sealed class ResetCameraTargetSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous) =>
        Contexts.core.RequireCameraTarget().ReplacePosition(Contexts.core.RequirePlayer().position.value);
}
