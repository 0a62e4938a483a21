namespace Veltrop.Combat;

public sealed class EnemyComponent : IComponent;

public sealed class EnemyTypeComponent : IComponent
{
    public Enemy value = null!;
}

/// <summary>One contact with an enemy; either view is absent when its side has none.</summary>
public sealed class EnemyCollisionComponent : IComponent
{
    public IActor? enemyActor;
    public IActor? otherActor;
}

/// <summary>The entity keeps to the surface of the tile under it.</summary>
public sealed class GroundedComponent : IComponent;

/// <summary>The entity goes when its tile goes.</summary>
public sealed class CleanedOnTileDestroyedComponent : IComponent;

public sealed class EnemyFocusedListenerComponent : IComponent
{
    public IEnemyFocusedListener instance = null!;
}

public sealed class EnemyMovingListenerComponent : IComponent
{
    public IEnemyMovingListener listener = null!;
}

public sealed class LevelViewComponent : IComponent
{
    public CoreEntity levelEntity = null!;
    public ILevelView instance = null!;
}

public sealed class LevelViewDisabledComponent : IComponent;
