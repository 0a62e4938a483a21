/*
 * Holds the lifetime counters and the day streak, each in its own component type so that one can
 * be replaced without touching the others.
 */
namespace Veltrop;

[AddedEvent]
public sealed class NumberOfGamesComponent : IComponent
{
    public int value;
}

[AddedEvent]
public sealed class TotalDistancePassedComponent : IComponent
{
    public int value;
}

[AddedEvent]
public sealed class TotalEnemiesKilledComponent : IComponent
{
    public int value;
}

[AddedEvent]
public sealed class TotalRevivesUsedComponent : IComponent
{
    public int value;
}

[AddedEvent]
public sealed class ConsecutiveDaysComponent : IComponent
{
    public int value;
}

/// <summary>
/// Carries no value: its presence is the information.
/// </summary>
[Unique]
public sealed class FirstSessionComponent : IComponent;
