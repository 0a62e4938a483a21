namespace Veltrop;

/// <summary>Announces a restart.</summary>
public interface IGameRestartService
{
    void RestartNow();
}
