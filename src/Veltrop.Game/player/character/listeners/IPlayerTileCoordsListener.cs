/// <summary>Told when the player's cell changes.</summary>
public interface IPlayerTileCoordsListener
{
    void OnPlayerTileCoordsChanged(int x, int y);
}
