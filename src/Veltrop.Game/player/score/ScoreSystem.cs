namespace Veltrop;

/// <summary>Counts the score, keeps the best one, and tells the listeners of both.</summary>
public sealed class ScoreSystem : InjectableFeature
{
    public ScoreSystem(Contexts contexts)
    {
        Add(new UpdateBestScoreWinSystem(contexts));
        Add(new UpdateBestScoreLoseSystem(contexts));
        Add(new NotifyBestScoreListenersSystem(contexts));
        Add(new AddScoreForDistanceSystem(contexts));
        Add(new AddScoreForKillSystem(contexts));
        Add(new NotifyScoreListenersSystem(contexts));
        Add(new NotifyKillScoreChangeListenersSystem(contexts));
    }
}
