namespace Veltrop;

/// <summary>Marks the level entity; a new player is at level 1.</summary>
[Unique]
public sealed class LevelComponent : IComponent
{
    public int value;
}

public sealed class CurrentLevelConfigComponent : IComponent
{
    public CurrentLevelConfig forCurrentLevel = null!;
}

public sealed class LevelChangedListenerComponent : IComponent
{
    public ILevelChangedListener listener = null!;
}

/// <summary>Asks for the level's theme, which is served on the next return to the menu.</summary>
public sealed class ChangeColorsRequestComponent : IComponent;

public sealed class ChangeColorsRequestListenerComponent : IComponent
{
    public IChangeColorsRequestListener listener = null!;
}
