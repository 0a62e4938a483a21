namespace Veltrop.Player;

/// <summary>Shows the player's skin.</summary>
public interface ISkinView
{
    void ChangeSkin(PlayerSkin skin);
}
