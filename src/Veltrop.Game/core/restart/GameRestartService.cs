namespace Veltrop;

/// <summary>Announces a restart.</summary>
public interface IGameRestartService
{
    void RestartNow();
}

/// <summary>Tells every loaded <see cref="IGameRestart"/>, active or not.</summary>
public sealed class GameRestartService : IGameRestartService
{
    public void RestartNow()
    {
        foreach (var listener in Scenes.FindAll<IGameRestart>(includeInactive: true))
            listener.OnGameRestart();
    }
}
