namespace Veltrop.Player;

/// <summary>Told the player's speed as a multiple of the minimum speed.</summary>
public interface IPlayerSpeedModifierListener
{
    void OnPlayerSpeedModifierChanged(float val);
}
