/*
 * Sets the flag and the time scale before raising StatusChanged, so handlers already see the new
 * state.
 */
namespace Veltrop.Common;

/// <summary>Freezes and resumes game time.</summary>
public sealed class PauseManager : Manager<PauseManager>
{
    public static event Action<bool>? StatusChanged;

    public static bool IsPaused { get; private set; }

    public static void SetPause(bool isPaused)
    {
        ForgetWhenStopped();
        IsPaused = isPaused;
        Time.Scale = isPaused ? 0f : 1f;
        StatusChanged?.Invoke(isPaused);
    }

    private static void ForgetWhenStopped()
    {
        // Removing first keeps a single subscription, however often SetPause is called.
        Runtime.Current.Stopped -= Forget;
        Runtime.Current.Stopped += Forget;
    }

    private static void Forget() => (IsPaused, StatusChanged) = (false, null);
}
