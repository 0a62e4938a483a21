namespace Veltrop.Player;

/// <summary>Aims the player forward as the menu appears.</summary>
public sealed class ExitMenuSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous) =>
        contexts.core.RequirePlayer().ReplaceRotationTarget(Vector3.UnitZ);
}
