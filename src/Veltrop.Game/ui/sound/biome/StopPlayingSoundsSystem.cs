namespace Veltrop.Sound;

/// <summary>Ends the chain of background sounds when the game is over.</summary>
public sealed class StopPlayingSoundsSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    private readonly Group<CoreEntity> _chains =
        contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Timer, CoreMatcher.BiomeSoundTimer));

    protected override void OnEnter(GameState previous) => _chains.FlagAllDestroyed();
}
