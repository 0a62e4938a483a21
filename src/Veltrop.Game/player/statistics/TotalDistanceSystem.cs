namespace Veltrop;

/// <summary>Adds up the distances of all finished rounds.</summary>
public sealed class TotalDistanceSystem(Contexts contexts)
    : LifetimeCounterSystem<MetaEntity>(
        contexts, "vlt.meta.totalDistance", contexts.meta.CreateCollector(MetaMatcher.GameState))
{
    protected override bool Filter(MetaEntity entity) =>
        entity is { hasGameState: true, gameState.current: GameState.GameOver or GameState.StageCompleted };

    protected override int Gain(List<MetaEntity> entities) => (int)contexts.RoundDistance;

    protected override int Read(MetaEntity stat) => stat.totalDistancePassed.value;

    protected override void Write(MetaEntity stat, int value) => stat.ReplaceTotalDistancePassed(value);
}
