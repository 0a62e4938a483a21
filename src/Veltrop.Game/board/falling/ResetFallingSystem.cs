namespace Veltrop.Board;

/// <summary>Puts the collapse back behind the start board's near corner.</summary>
public sealed class ResetFallingSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly BoardConfig _config = null!;

    protected override void OnEnter(GameState previous)
    {
        contexts.tiles.ReplaceTimeSinceLastFallenRow(0f);
        contexts.tiles.ReplaceLastFallingRow(2 * _config.minTileRowIndex - 1);
    }
}
