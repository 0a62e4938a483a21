/*
 * Holds the components that put a listener or the skin view on an entity, where systems find it
 * through a group and call the interface in its field.
 */
namespace Veltrop.Player;

public sealed class PlayerKilledListenerComponent : IComponent
{
    public IPlayerKilledListener listener = null!;
}

public sealed class PlayerMovementDestinationListenerComponent : IComponent
{
    /// <summary>
    /// Must be set when the component is added, as the notifying system calls it unchecked.
    /// </summary>
    public IPlayerMovementDestinationListener listner = null!;
}

public sealed class PlayerSpeedModifierListenerComponent : IComponent
{
    public IPlayerSpeedModifierListener listner = null!;
}

public sealed class PlayerTileCoordsListenerComponent : IComponent
{
    public IPlayerTileCoordsListener listner = null!;
}

/// <summary>The view that wears the player's skin.</summary>
public sealed class SkinViewComponent : IComponent
{
    public ISkinView instance = null!;
}
