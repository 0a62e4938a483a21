namespace Veltrop.Player;

/// <summary>Told where the player is about to hop.</summary>
public interface IPlayerMovementDestinationListener
{
    void OnPlayerMovementDestinationChanged(Vector3 destination);
}
