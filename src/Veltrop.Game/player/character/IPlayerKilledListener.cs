namespace Veltrop.Player;

/// <summary>Told of the player's death.</summary>
public interface IPlayerKilledListener
{
    void OnPlayerKilled(DamageType? damageType);
}
