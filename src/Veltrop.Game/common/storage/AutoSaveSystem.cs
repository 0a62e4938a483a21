namespace Veltrop.Common;

/// <summary>Saves at once on pause and on quit, since the application may be stopped right after either.</summary>
public sealed class AutoSaveSystem
{
    public AutoSaveSystem(IApplicationEventService appEventService, IStorageService storageService)
    {
        appEventService.ApplicationQuit.Add(storageService.SaveImmiediate);
        appEventService.ApplicationPause.Add(isPaused =>
        {
            if (isPaused)
                storageService.SaveImmiediate();
        });
    }
}
