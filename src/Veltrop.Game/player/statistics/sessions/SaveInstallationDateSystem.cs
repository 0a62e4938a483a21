/*
 * Writes the installation date on a start that finds none in storage, and leaves an existing one
 * as it is on later starts.
 */
namespace Veltrop.Session;

/// <summary>Stores the local time of the first start.</summary>
public sealed class SaveInstallationDateSystem : IInitializeSystem
{
    private const long Absent = -1;

    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize()
    {
        if (_storage.GetLong(SessionSystem.InstallDateKey, Absent) == Absent)
            _storage.SetDate(SessionSystem.InstallDateKey, Time.LocalNow);
    }
}
