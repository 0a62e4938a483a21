namespace Veltrop.Traps.CycleTrap;

/// <summary>Tells the view of every trap, of any kind, to stand down when the round is lost.</summary>
public sealed class ResetCycleTrapSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    private readonly Group<TilesEntity> _traps = contexts.tiles.GetGroup(TilesMatcher.TrapBehaviour);

    protected override void OnEnter(GameState previous)
    {
        foreach (var trap in _traps)
            trap.trapBehaviour.instance.Disable();
    }
}
