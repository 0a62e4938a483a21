/*
 * Holds the data through which the revive systems talk to each other: the current and delayed
 * states, the offer's countdown and price, the player's requests, and the tally of the round.
 * Request flags are raised to ask and lowered by the system that handles them.
 */
namespace Veltrop.Revive;

[Unique]
public sealed class ReviveStateComponent : IComponent
{
    public ReviveState current;
}

public sealed class ReviveStateListenerComponent : IComponent
{
    public IReviveStateListener listener = null!;
}

/// <summary>A revive state that is set once the entity's timer is gone.</summary>
public sealed class DelayedReviveStateChangeComponent : IComponent
{
    /// <summary>
    /// Copied into ReviveStateComponent by HandleReviveDelaySystem.
    /// </summary>
    public ReviveState targetState;
}

/// <summary>Seconds left to accept the offer.</summary>
[Unique]
public sealed class ReviveCountdownComponent : IComponent
{
    public float timeLeft;
}

[Unique]
public sealed class ReviveModalViewComponent : IComponent
{
    public ReviveModalView view = null!;
}

/// <summary>
/// Stays up until the advertisement's outcome is known, and holds the countdown still meanwhile.
/// </summary>
[Unique]
public sealed class ReviveForAdRequestComponent : IComponent;

[Unique]
public sealed class ReviveForFreeRequestComponent : IComponent;

[Unique]
public sealed class ReviveForCurrencyRequestComponent : IComponent;

[Unique]
public sealed class HasFreeReviveComponent : IComponent
{
    public bool value;
}

[Unique]
public sealed class RevivePriceComponent : IComponent
{
    /// <summary>
    /// Set on entering the Revive game state, from the number of currency revives so far.
    /// </summary>
    public int value;
}

/// <summary>Revives in this round.</summary>
[Unique]
public sealed class RevivesCountComponent : IComponent
{
    /// <summary>
    /// Raised by ConfirmReviveSystem whatever the means of payment, and checked against
    /// maxRevivesInRound.
    /// </summary>
    public int value;
}

[Unique]
public sealed class RevivesForAdCountComponent : IComponent
{
    public int value;
}

[Unique]
public sealed class RevivesForCurrencyCountComponent : IComponent
{
    /// <summary>
    /// Serves as the exponent of the price, so it must count currency revives alone.
    /// </summary>
    public int value;
}

[Unique]
public sealed class UsedAdReviveComponent : IComponent
{
    public bool value;
}

[Unique]
public sealed class UsedFreeReviveComponent : IComponent
{
    public bool value;
}

/// <summary>The amount that was paid.</summary>
public sealed class UsedGoldReviveComponent : IComponent
{
    public float value;
}

/// <summary>The board was rebuilt around the player.</summary>
public sealed class RebuildBoardComponent : IComponent;

public sealed class RebuildBoardListenerComponent : IComponent
{
    public IRebuildBoardListener listener = null!;
}
