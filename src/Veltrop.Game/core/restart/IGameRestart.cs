namespace Veltrop;

/// <summary>A behaviour that lets go of longer-lived objects when the game restarts. It may be told twice.</summary>
public interface IGameRestart
{
    void OnGameRestart();
}
