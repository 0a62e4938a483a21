/*
 * Compares the stored date of the last game with today's local date to extend, keep or restart a
 * streak of days. The same calculation runs on entering PreGameplay and on regained focus or an
 * ended pause, and its result goes to a meta entity and to storage. Inject subscribes to the
 * application events, and TearDown must remove the same two handlers.
 */
namespace Veltrop;

/// <summary>Counts the calendar days played in a row, in the menu and whenever the application comes back.</summary>
public sealed class ConsecutiveDaysSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), ITearDownSystem
{
    public const string LastGameDateKey = "vlt.dateOfLastGame";
    public const string DaysPlayedKey = "vlt.consecutiveDaysPlayed";

    [Inject] private readonly IStorageService _storageService = null!;
    private IApplicationEventService _appEventService = null!;
    private MetaEntity? _statEntity;

    [Inject]
    public void Inject(IApplicationEventService service)
    {
        _appEventService = service;
        service.ApplicationFocus.Add(OnFocus);
        service.ApplicationPause.Add(OnPause);
    }

    public void TearDown()
    {
        _appEventService.ApplicationFocus.Remove(OnFocus);
        _appEventService.ApplicationPause.Remove(OnPause);
    }

    protected override void OnEnter(GameState previous)
    {
        // The old date has to be read before it is overwritten below, or the gap would always be 0
        // and the streak could not grow.
        var days = CalculateConsecutiveDays(_storageService.GetDate(LastGameDateKey));
        CreateStatEntity(days);
        _storageService.SetDate(LastGameDateKey, Time.LocalNow);
        _storageService.SetInt(DaysPlayedKey, days);
    }

    private static bool IsOtherDay(DateTime lastGameDate) => DaysSince(lastGameDate) == 1;

    private static bool IsTheSameDay(DateTime lastGameDate) => DaysSince(lastGameDate) == 0;

    /// <summary>
    /// Times of day are dropped first, so 23:50 to 00:10 counts as 1 day although 20 minutes
    /// passed.
    /// </summary>
    private static int DaysSince(DateTime date) => (Time.LocalNow.Date - date.Date).Days;

    /// <summary>
    /// A gap of 1 day raises the stored count, 0 keeps it, and any other gap, such as 3 or -1,
    /// restarts it at 1.
    /// </summary>
    private int CalculateConsecutiveDays(DateTime lastGameDate)
    {
        var days = _storageService.GetInt(DaysPlayedKey, 0);
        if (IsOtherDay(lastGameDate))
            return StoredRanges.Raised(days, 1);
        return IsTheSameDay(lastGameDate) ? days : 1;
    }

    /// <summary>
    /// The entity is created on the first call and reused afterwards, so repeated focus events do
    /// not add more.
    /// </summary>
    private void CreateStatEntity(int consecutiveDaysPlayed) =>
        (_statEntity ??= contexts.meta.CreateEntity()).ReplaceConsecutiveDays(consecutiveDaysPlayed);

    private void OnFocus(bool hasFocus)
    {
        // OnEnter ignores its argument, so None merely fills the place.
        if (hasFocus)
            OnEnter(GameState.None);
    }

    private void OnPause(bool isPaused) => OnFocus(!isPaused);
}
