/*
 * The order of the steps matters. StartRoundSystem comes first because it creates the round entity
 * that later steps require. Landings are counted before the distance listeners and the score use
 * them, and the log comes last, after the score is worked out.
 */
namespace Veltrop.Round;

/// <summary>Runs a round from the start board to its result, and counts its distance, time and score.</summary>
public sealed class RoundSystem : InjectableFeature
{
    public RoundSystem(Contexts contexts)
    {
        Add(new StartRoundSystem(contexts));
        Add(new UpdateDistanceSystem(contexts));
        Add(new UpdateDistanceListenerSystem(contexts));
        // Both checks stand before FinishRoundSystem, so a win and a death from one frame reach it
        // together.
        Add(new CheckIfLevelFinishedSystem(contexts));
        Add(new CheckIfPlayerKilledSystem(contexts));
        Add(new UpdateTimeSystem(contexts));
        Add(new PauseRoundSystem(contexts));
        Add(new FinishRoundSystem(contexts));
        Add(new InitRoundsFinishedSystem(contexts));
        Add(new IncrementRoundsFinishedSystem(contexts, GameState.GameOver));
        Add(new IncrementRoundsFinishedSystem(contexts, GameState.StageCompleted));
        Add(new SaveRoundsFinishedSystem(contexts));
        Add(new ScoreSystem(contexts));
        Add(new DropPendingDefeatSystem(contexts));
        Add(new DropPreservedScoreSystem(contexts));
        Add(new AnalyticsLogRoundEndSystem(contexts));
    }
}
