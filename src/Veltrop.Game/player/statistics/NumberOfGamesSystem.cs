/*
 * Raises a stored counter by the base class's default gain of 1 when the game state becomes
 * GameOver or StageCompleted.
 */
namespace Veltrop;

/// <summary>Counts the rounds ever won or lost.</summary>
public sealed class NumberOfGamesSystem(Contexts contexts)
    : LifetimeCounterSystem<MetaEntity>(
        contexts, StorageKey, contexts.meta.CreateCollector(MetaMatcher.GameState))
{
    public const string StorageKey = "vlt.gamesPlayed";

    protected override bool Filter(MetaEntity entity) =>
        entity is { hasGameState: true, gameState.current: GameState.GameOver or GameState.StageCompleted };

    /// <summary>
    /// Execute takes the running total from here, not from storage, so Initialize must have written
    /// it first.
    /// </summary>
    protected override int Read(MetaEntity stat) => stat.numberOfGames.value;

    protected override void Write(MetaEntity stat, int value) => stat.ReplaceNumberOfGames(value);
}
