namespace Veltrop;

/// <summary>The notifications, and the quiet hours in which none may fire.</summary>
public sealed class NotificationConfig : Asset
{
    public List<Notification> notificationConfig = [];

    /// <summary>The hour at which the quiet period begins.</summary>
    public int safeHoursStartTime;

    /// <summary>The hour at which it ends; before the start when it spans midnight.</summary>
    public int safeHoursEndTime;

    public int earlyMatchEndTime;
    public int lateMatchEndTime;

    /// <summary>Of several with the name, the last counts.</summary>
    public Notification? Find(string name) => notificationConfig.FindLast(notification => notification.name == name);

    /// <summary>The end of the quiet period that holds the date; the date itself outside of one.</summary>
    public DateTime getSafeTimeEnd(DateTime date)
    {
        if (!IsQuiet(date.Hour))
            return date;
        return date.Date.AddDays(date.Hour < safeHoursEndTime ? 0 : 1).AddHours(safeHoursEndTime);
    }

    /// <summary>The beginning of the quiet period that holds the date; the date itself outside of one.</summary>
    public DateTime getSafeTimeStart(DateTime date)
    {
        if (!IsQuiet(date.Hour))
            return date;
        return date.Date.AddDays(date.Hour >= safeHoursStartTime ? 0 : -1).AddHours(safeHoursStartTime);
    }

    private bool IsQuiet(int hour) => safeHoursEndTime < safeHoursStartTime
        ? hour >= safeHoursStartTime || hour < safeHoursEndTime
        : hour >= safeHoursStartTime && hour < safeHoursEndTime;
}
