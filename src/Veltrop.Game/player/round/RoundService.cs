namespace Veltrop;

/// <summary>Reads the round's score, and starts the round afresh.</summary>
public sealed class RoundService(Contexts contexts)
{
    /// <summary>There is none before the first reset.</summary>
    public int CurrentScore => StoredRanges.Raised(Current.currentKillScore.value, Current.currentDistanceScore.value);

    private MetaEntity Current => contexts.meta.RequireRound();

    /// <summary>After a win, the whole score goes on as the new round's kill score.</summary>
    public void ResetRound()
    {
        var round = Current;
        round.ReplaceRound(round.round.number + 1);
        round.ReplaceCurrentKillScore(contexts.meta.flagPreserveScore ? CurrentScore : 0);
        round.ReplaceCurrentDistanceScore(0);
        round.ReplaceDistance(0f, 0f);
        round.ReplaceTime(0f);
    }
}
