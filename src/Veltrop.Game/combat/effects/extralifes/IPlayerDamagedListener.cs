namespace Veltrop.Effect.ExtraLifes;

/// <summary>Told of every hit on the player.</summary>
public interface IPlayerDamagedListener
{
    void OnPlayerDamaged();
}
