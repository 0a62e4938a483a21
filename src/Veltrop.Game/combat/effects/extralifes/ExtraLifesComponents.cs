/*
 * Holds an entity's number of extra lives, and registers listeners for changes to it and for
 * damage to the player.
 */
namespace Veltrop.Effect.ExtraLifes;

public sealed class ExtraLifesComponent : IComponent
{
    public int amount;
}

public sealed class ExtraLifesChangeListenerComponent : IComponent
{
    public IExtraLifesChangeListener instance = null!;
}

public sealed class PlayerDamagedListenerComponent : IComponent
{
    public IPlayerDamagedListener instance = null!;
}
