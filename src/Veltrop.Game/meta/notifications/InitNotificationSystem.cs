namespace Veltrop;

/// <summary>Reads whether notifications are on, and takes back those of the last run.</summary>
public sealed class InitNotificationSystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly IStorageService _storage = null!;
    [Inject] private readonly NotificationService _notifications = null!;

    public void Initialize()
    {
        contexts.meta.ReplaceNotificationState(_storage.GetBool(NotificationService.EnabledKey, true));
        _notifications.CancelNotifications();
    }
}
