/*
 * Declares the components through which the score systems share values on entities and reach the
 * listeners they notify.
 */
namespace Veltrop;

/// <summary>
/// At most one entity holds it, so systems replace the value through the context itself.
/// </summary>
[Unique]
public sealed class BestScoreComponent : IComponent
{
    public int value;
}

public sealed class CurrentDistanceScoreComponent : IComponent
{
    public int value;
}

public sealed class CurrentKillScoreComponent : IComponent
{
    public int value;
}

/// <summary>The score of one batch of kills, on an entity of its own.</summary>
public sealed class KillScoreChangeComponent : IComponent
{
    public int value;
    public int frenzyLevel;
}

public sealed class BestScoreListenerComponent : IComponent
{
    /// <summary>
    /// Must be assigned when the component is added, because the notifying system calls it without
    /// a null check.
    /// </summary>
    public IBestScoreListener listener = null!;
}

public sealed class CurrentScoreListenerComponent : IComponent
{
    public ICurrentScoreListener listener = null!;
}

public sealed class KillScoreChangeListenerComponent : IComponent
{
    public IKillScoreChangeListener listener = null!;
}
