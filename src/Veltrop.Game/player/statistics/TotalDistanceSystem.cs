/*
 * Adds the round's distance to a stored total when the state becomes GameOver or StageCompleted,
 * leaving loading, storing and publishing to the base class.
 */
namespace Veltrop;

/// <summary>Adds up the distances of all finished rounds.</summary>
public sealed class TotalDistanceSystem(Contexts contexts)
    : LifetimeCounterSystem<MetaEntity>(
        contexts, StorageKey, contexts.meta.CreateCollector(MetaMatcher.GameState))
{
    public const string StorageKey = "vlt.meta.totalDistance";

    protected override bool Filter(MetaEntity entity) =>
        entity is { hasGameState: true, gameState.current: GameState.GameOver or GameState.StageCompleted };

    /// <summary>
    /// The cast drops each round's fraction before the sum: two rounds of 10.7 add 20, not 21.
    /// </summary>
    protected override int Gain(List<MetaEntity> entities) => (int)contexts.RoundDistance;

    protected override int Read(MetaEntity stat) => stat.totalDistancePassed.value;

    protected override void Write(MetaEntity stat, int value) => stat.ReplaceTotalDistancePassed(value);
}
