namespace Veltrop.RateUs;

/// <summary>Thresholds for asking the player to rate the game.</summary>
public sealed class RateUsConfig : Asset
{
    public int delayBeforeNextRateUs;
    public int minCoinsCollected;
    public int minDistance;
    public int minExpGained;
    public int minMetaLevel;
}
