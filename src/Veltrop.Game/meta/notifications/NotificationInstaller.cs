namespace Veltrop;

/// <summary>Binds the notifications and the service that schedules them.</summary>
public sealed class NotificationInstaller : IInstaller
{
    public required NotificationConfig notificationConfig;

    public void InstallBindings(Container container)
    {
        container.Singleton<NotificationService>();
        container.Instance(notificationConfig);
    }
}
