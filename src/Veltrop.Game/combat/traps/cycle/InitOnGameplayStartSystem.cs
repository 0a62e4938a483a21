/*
 * On entry to Gameplay, gives each cycle trap that has no timer its first state and timer through
 * CycleTrapService.SetUpTrap.
 */
namespace Veltrop.Traps.CycleTrap;

/// <summary>Sets the cycle traps going that were laid before play began.</summary>
public sealed class InitOnGameplayStartSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Gameplay)
{
    private readonly Group<TilesEntity> _traps = contexts.tiles.GetGroup(TilesMatcher.CycleTrapTile);
    [Inject] private readonly CycleTrapService _service = null!;

    protected override void OnEnter(GameState previous)
    {
        foreach (var trap in _traps)
        {
            // One cycle counts as gone, so a first stretch of one cycle gets a timer of 0 seconds.
            if (trap is { hasTimer: false, hasCycleTrapType: true })
                _service.SetUpTrap(trap, additionalCycle: true);
        }
    }
}
