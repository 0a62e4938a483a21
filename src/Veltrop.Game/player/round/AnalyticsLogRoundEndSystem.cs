/*
 * Follows the game state: gameplay notes the distance that the level requires, and either ending
 * builds one set of parameters from the round's distance, score and level and the player's death.
 * Progress is measured against the noted distance, so the note must be taken before a win is
 * logged.
 */
namespace Veltrop;

/// <summary>Logs how each round ended, and before that the level if it was completed.</summary>
public sealed class AnalyticsLogRoundEndSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.GameState))
{
    [Inject] private readonly AnalyticsService _analytics = null!;
    [Inject] private readonly RoundService _roundService = null!;
    [Inject] private readonly LevelsService _levels = null!;

    // Noted while the round runs, since a completed stage has already advanced the level when it is logged.
    private float _playedLevelDistance;

    protected override bool Filter(MetaEntity entity) => entity is
    {
        hasGameState: true, gameState.current: GameState.Gameplay or GameState.GameOver or GameState.StageCompleted,
    };

    protected override void Execute(MetaEntity entity)
    {
        var state = entity.gameState.current;
        // A lost round has not raised the level, so reading the settings again at game over still
        // gives the level that was played.
        if (state != GameState.StageCompleted)
            _playedLevelDistance = _levels.CurrentConfig.RequiredDistance;
        if (state != GameState.Gameplay)
            LogRoundEnd(success: state == GameState.StageCompleted);
    }

    private void LogRoundEnd(bool success)
    {
        var distance = contexts.RoundDistance;
        // A win has already raised the level: after winning level 7 the service says 8, and 7 is
        // logged.
        var level = _levels.CurrentLevel - (success ? 1 : 0);

        OrderedDictionary<string, object> parameters = new() { [CorvalKeys.SUCCESS] = success };
        // The reason is left out when the player was not killed or the death has no damage type.
        if (contexts.core.playerEntity is { hasKilled: true, killed.damageType: { } cause })
            parameters[CorvalKeys.DEATH_REASON] = cause.tdAnalyticsName;
        parameters[CorvalKeys.DISTANCE] = distance;
        parameters[CorvalKeys.LEVEL] = level;
        parameters[CorvalKeys.SCORE] = _roundService.CurrentScore;
        // The cast drops the fraction: 50 tiles of a required 120 give 41.
        parameters[CorvalKeys.PROGRESS] = (int)(distance / _playedLevelDistance * 100f);

        if (success)
            _analytics.LogEvent(CorvalEvents.LEVEL_COMPLETE, CorvalKeys.LEVEL, level);
        _analytics.LogEvent(CorvalEvents.RUN_END, parameters);
    }
}
