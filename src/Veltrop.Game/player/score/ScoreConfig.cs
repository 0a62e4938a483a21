namespace Veltrop;

/// <summary>What tiles and defeated enemies are worth. Every product is cut down to a whole number.</summary>
public sealed class ScoreConfig : Asset
{
    public float baseScoreForKill = 5f;
    public float scoreForKillLvlMultiplier = 0.2f;
    public float scoreForKillBoostMultiplier = 0.5f;
    public float baseScoreForDistance = 1f;
    public float baseScoreForDistanceLvlMultiplier = 0.2f;

    public int ScoreForDistance(float distance, int level) =>
        Whole(LevelFactor(level, baseScoreForDistanceLvlMultiplier) * (distance * (double)baseScoreForDistance));

    public int ScoreForKills(int kills, int frenzyLevel, int level)
    {
        var frenzyBonus = kills * Math.Floor(frenzyLevel * (double)scoreForKillBoostMultiplier);
        return Whole(LevelFactor(level, scoreForKillLvlMultiplier) * (kills * (double)baseScoreForKill) + frenzyBonus);
    }

    private static double LevelFactor(int level, float slope) => Math.Floor(level * (double)slope) + 1;

    // The highest level and the largest remote factors give more than a whole number holds.
    private static int Whole(double score) => (int)Math.Min(score, int.MaxValue);
}
