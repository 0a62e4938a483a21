namespace Veltrop.Platform;

/// <summary>Records the schedule; a desktop game has no background to show anything from.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly SortedDictionary<int, (Notice Notice, DateTime DueAt)> _schedule = [];

    /// <summary>While set, nothing is scheduled, as when the user has forbidden notifications.</summary>
    public bool Fails { get; set; }

    /// <summary>What is scheduled, by id, each with its local time.</summary>
    public IReadOnlyCollection<(Notice Notice, DateTime DueAt)> Scheduled => _schedule.Values;

    public void Schedule(Notice notice)
    {
        if (!Fails)
            _schedule[notice.Id] = (notice, Time.LocalNow.AddMilliseconds(notice.DelayMilliseconds));
    }

    public void Cancel(int id) => _schedule.Remove(id);
}
