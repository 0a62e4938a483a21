/*
 * Collects enemies as they are killed and has ScoreConfig work out one gain from their number, the
 * frenzy level and the level. The gain goes out on an entity of its own and is also added to the
 * round's kill score.
 */
namespace Veltrop;

/// <summary>Scores the enemies defeated in a frame as one gain.</summary>
public sealed class AddScoreForKillSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.Killed)))
{
    [Inject] private readonly ScoreConfig _scoreConfig = null!;

    protected override bool Filter(CoreEntity entity) => entity is { isEnemy: true, hasKilled: true };

    protected override void Execute(List<CoreEntity> entities)
    {
        var frenzyLevel = contexts.core.frenzyLevel.value;
        var gain = _scoreConfig.ScoreForKills(entities.Count, frenzyLevel, contexts.meta.level.value);
        contexts.meta.CreateEntity().AddKillScoreChange(gain, frenzyLevel);

        var round = contexts.meta.RequireRound();
        // The distance score is kept apart, so working it out anew leaves the kill score
        // untouched.
        round.ReplaceCurrentKillScore(StoredRanges.Raised(round.currentKillScore.value, gain));
    }
}
