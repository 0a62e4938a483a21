namespace Veltrop.Platform;

/// <summary>Messages that the device shows while the application is in the background.</summary>
public interface INotifications
{
    /// <summary>Replaces a scheduled notice with the same id.</summary>
    void Schedule(Notice notice);

    void Cancel(int id);
}
