namespace Veltrop.Platform;

/// <summary>Sign-in, achievements and leaderboards. While signed out, it ignores every report.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    /// <summary>Comes before the first sign-in.</summary>
    void Activate(GameServiceSettings settings);

    /// <param name="answered">Told a frame or more later whether it succeeded, and if not, why.</param>
    /// <returns>Dispose it to withdraw the callback.</returns>
    IDisposable SignIn(Action<bool, string> answered);

    /// <summary>100 completes the achievement; anything less leaves it, or makes it, incomplete.</summary>
    void ReportProgress(string achievementId, double percent);

    void ReportScore(string leaderboardId, long score);

    /// <param name="loaded">Told the ids of the completed achievements, a frame or more later.</param>
    /// <returns>Dispose it to withdraw the callback.</returns>
    IDisposable LoadAchievements(Action<IReadOnlyList<string>> loaded);

    void ShowAchievements();

    void ShowLeaderboards();
}
