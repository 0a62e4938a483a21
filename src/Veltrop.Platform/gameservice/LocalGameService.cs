/*
 * Plays the part of a game service on the player's own machine. Activate has to come before a
 * sign-in can succeed, and reports and screens do nothing until one has. Reports go to the
 * profile, which saves itself when something changes; a new completion also goes to the toasts.
 * Both screens share the _screen field, so one is open at a time.
 */
namespace Veltrop.Platform;

/// <summary>A profile in the data folder that signs in without asking, and draws its own two screens.</summary>
public sealed class LocalGameService(Runtime runtime, IFiles files, IDataFolder folder, Overlays overlays)
    : IGameService
{
    private readonly AchievementToasts _toasts = new(overlays);
    private GameServiceSettings? _settings;
    private SceneObject? _screen;

    public PlayerProfile Profile { get; } = new(runtime, files, folder.PathOf("profile.json"));

    /// <summary>While set, every sign-in fails.</summary>
    public bool RefusesSignIn { get; set; }

    public bool IsSignedIn { get; private set; }

    public bool IsScreenShown => _screen is not null;

    public void Activate(GameServiceSettings settings) => _settings = settings;

    public IDisposable SignIn(Action<bool, string> answered) => Reply.Later(() =>
    {
        // Evaluated when the reply runs, not when SignIn is called. A refusal also ends an earlier
        // sign-in.
        IsSignedIn = _settings is not null && !RefusesSignIn;
        var info = IsSignedIn ? "" : "The sign-in was refused.";
        if (!IsSignedIn && _settings is { LogsCalls: true })
            Log.Info(info);
        answered(IsSignedIn, info);
    });

    public void ReportProgress(string achievementId, double percent)
    {
        var isCompleted = percent >= 100.0;
        // SetCompleted is true only for a change, so reporting 100 twice shows one note. Reporting
        // 99 afterwards takes the completion away without a note.
        if (IsSignedIn && Profile.SetCompleted(achievementId, isCompleted) && isCompleted)
            _toasts.Announce(achievementId);
    }

    public void ReportScore(string leaderboardId, long score)
    {
        if (IsSignedIn)
            Profile.AddScore(leaderboardId, score);
    }

    public IDisposable LoadAchievements(Action<IReadOnlyList<string>> loaded) =>
        Reply.Later(() => loaded(IsSignedIn ? [.. Profile.Achievements.Keys] : []));

    public void ShowAchievements()
    {
        // While either screen is open, this does nothing, even if the open one is the
        // leaderboards.
        if (IsSignedIn)
            _screen ??= AchievementsScreen.Show(overlays.Kit, Profile, CloseScreen);
    }

    public void ShowLeaderboards()
    {
        if (IsSignedIn)
            _screen ??= LeaderboardsScreen.Show(overlays.Kit, Profile, CloseScreen);
    }

    /// <summary>
    /// Passing the field by reference lets it be cleared, without which no screen could open again.
    /// </summary>
    private void CloseScreen() => Overlays.Dismiss(ref _screen);
}
