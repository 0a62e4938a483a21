namespace Veltrop;

/// <summary>Hands its schedule to the device for as long as the game is in the background.</summary>
public sealed class NotificationService(
    Contexts contexts,
    NotificationConfig config,
    IStorageService storage,
    LocalizationService localization,
    INotifications device)
{
    public const string EnabledKey = "vlt.notifications.enabled";

    private const string AskedKey = "vlt.notifications.ask";
    private const int LatenessSeconds = 30;

    /// <summary>The local time at which each notification is to fire, by name.</summary>
    public readonly Dictionary<string, DateTime> scheduledNotifications = [];

    public bool IsAsked
    {
        get => storage.GetBool(AskedKey, false);
        set => storage.SetBool(AskedKey, value);
    }

    [Inject]
    public void Init(IApplicationEventService appEvents) => appEvents.ApplicationPause.Add(OnPause);

    public void AskForNotifications()
    {
        if (!IsAsked)
            contexts.ui.isNotificationQuestion = true;
    }

    public void RegisterForNotifications() => contexts.meta.isNotificationRegister = true;

    /// <summary>
    /// A time in the quiet hours moves to their end, or to their beginning if the end is after the latest send time.
    /// </summary>
    public void ScheduleNotification(DateTime fireAt, Notification notification, DateTime latestSendTime = default)
    {
        var postponed = config.getSafeTimeEnd(fireAt);
        var isTooLate = latestSendTime != default && postponed > latestSendTime;
        scheduledNotifications[notification.name] = isTooLate ? config.getSafeTimeStart(fireAt) : postponed;
    }

    /// <summary>Takes it off the schedule. What the device already has stays there.</summary>
    public void CancelNotification(Notification notification) => scheduledNotifications.Remove(notification.name);

    /// <summary>Takes everything back from the device. The schedule stays.</summary>
    public void CancelNotifications() =>
        config.notificationConfig.ForEach(notification => device.Cancel(notification.id));

    public void SendNotifications()
    {
        foreach (var (name, fireAt) in scheduledNotifications)
        {
            if (config.Find(name) is { } notification)
                SendNotification(fireAt, notification);
        }
    }

    public void SendNotification(DateTime fireAt, Notification notification)
    {
        if (fireAt < Time.LocalNow)
            return;

        var seconds = (long)(fireAt - Time.LocalNow).TotalSeconds + LatenessSeconds;
        var body = localization.GetLocalizedText(notification.message);
        device.Schedule(new(notification.id, notification.title, body, seconds * 1000)
        {
            LargeIcon = notification.bigIcon,
            SmallIcon = notification.smallIcon,
            UsesDefaultAlerts = true,
            AlertsOnce = true,
            ClosesOnTap = true,
        });
    }

    private void OnPause(bool isPaused)
    {
        if (!isPaused)
            CancelNotifications();
        else if (contexts.meta is { hasNotificationState: true, notificationState.notificationsEnabled: true })
            SendNotifications();
    }
}
