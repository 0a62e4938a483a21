namespace Veltrop.Revive;

/// <summary>When a revive is offered, and for how long. Times are seconds of game time.</summary>
public sealed class ReviveConfig : Asset
{
    public float reviveDisplayDelay;

    /// <summary>The row that the player must have passed.</summary>
    public int distanceTreshold;

    public float modalDisplayDuration;

    /// <summary>How long the offer ignores presses, which may still be meant for the round.</summary>
    public float inputLockTime;

    public int price;
    public int priceMultiplier;

    /// <summary>0 or less for no limit.</summary>
    public int maxRevivesInRound;
}
