namespace Veltrop;

/// <summary>Tells every loaded <see cref="IGameRestart"/>, active or not.</summary>
public sealed class GameRestartService : IGameRestartService
{
    public void RestartNow()
    {
        foreach (var listener in Scenes.FindAll<IGameRestart>(includeInactive: true))
            listener.OnGameRestart();
    }
}
