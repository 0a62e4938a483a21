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
        (int)(LevelFactor(level, baseScoreForDistanceLvlMultiplier) * (distance * baseScoreForDistance));

    public int ScoreForKills(int kills, int frenzyLevel, int level)
    {
        var frenzyBonus = kills * (int)(frenzyLevel * scoreForKillBoostMultiplier);
        return (int)(LevelFactor(level, scoreForKillLvlMultiplier) * (kills * baseScoreForKill) + frenzyBonus);
    }

    private static float LevelFactor(int level, float slope) => (int)(level * slope) + 1;
}
