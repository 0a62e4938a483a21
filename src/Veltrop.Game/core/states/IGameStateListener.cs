namespace Veltrop;

/// <summary>Told once in each pass in which the state was set, with the latest pair.</summary>
public interface IGameStateListener
{
    void StateChanged(GameState prev, GameState current);
}
