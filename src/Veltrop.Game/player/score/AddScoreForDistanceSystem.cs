namespace Veltrop;

/// <summary>Works the distance score out anew after every hop of a round.</summary>
public sealed class AddScoreForDistanceSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Distance))
{
    [Inject] private readonly ScoreConfig _scoreConfig = null!;

    protected override bool Filter(MetaEntity entity) =>
        entity is { hasDistance: true, distance.value: > 0f } && contexts.IsInGameplay;

    protected override void Execute(MetaEntity round) => round.ReplaceCurrentDistanceScore(
        _scoreConfig.ScoreForDistance(round.distance.value, contexts.meta.level.value));
}
