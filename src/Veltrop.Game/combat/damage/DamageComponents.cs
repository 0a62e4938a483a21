namespace Veltrop.Combat;

/// <summary>One hit, on an entity of its own.</summary>
public sealed class DamageComponent : IComponent
{
    public Entity? source;
    public Entity? target;
}

/// <summary>The kind of harm that the entity deals.</summary>
public sealed class DamageTypeComponent : IComponent
{
    public DamageType value = null!;
}

/// <summary>The hit kills nobody.</summary>
public sealed class DamageNeutralizedComponent : IComponent;

public sealed class KilledComponent : IComponent
{
    public DamageType? damageType;
}

/// <summary>The player's side is 0; an enemy of the same side can be defeated.</summary>
public sealed class ColorAlignmentComponent : IComponent
{
    public int value;
}

/// <summary>On the player: the kills of this round.</summary>
public sealed class EnemiesKilledCountComponent : IComponent
{
    public int value;
}

public sealed class EnemyKilledListenerComponent : IComponent
{
    public IEnemyKilledListener listener = null!;
}

public sealed class NeutralizeDamageViewComponent : IComponent
{
    public IDamageNeutralizeView instance = null!;
}
