/*
 * Checks the local game service: what its profile keeps, how damaged profile files are treated and
 * how signing in is answered. Scores and achievements are reported after SignIn, and the tests
 * then read the profile or the files in the data folder. _run stands for one run of the game, and
 * Reopen starts the next on the same folder, so what is found afterwards came from disk.
 */
namespace Veltrop.Platform.Tests;

public sealed class GameServiceTests : IDisposable
{
    private readonly PlatformRun _run = new();

    private LocalGameService Service => _run.Platform.GameService;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_profile_keeps_achievements_and_the_five_best_distinct_scores()
    {
        // Reported before signing in, this must not appear in the profile.
        Service.ReportProgress("signed out", 100);
        SignIn();
        Service.ReportProgress("kept", 100);
        Service.ReportProgress("reset", 100);
        // Progress of 0 takes an achievement away again.
        Service.ReportProgress("reset", 0);
        // The second 60 adds no entry, and of the distinct scores 60, 50, 40, 30, 20, 10 and 0 the
        // first five stay.
        foreach (var score in (long[])[0, 30, 10, 60, 60, 20, 50, 40])
            Service.ReportScore("board", score);

        _run.Reopen();

        Assert.Equal(["kept"], Service.Profile.Achievements.Keys);
        Assert.Equal([60, 50, 40, 30, 20], Service.Profile.ScoresOn("board").Select(entry => entry.Score));
    }

    /// <summary>
    /// Text that is cut off or has the wrong types counts as unreadable and is kept aside. A null,
    /// for the whole or for a part, is read as empty, with no error and no copy.
    /// </summary>
    [Theory]
    [InlineData("""{"achievements": {"a": "2026""", true)]
    [InlineData("""{"achievements": [1], "leaderboards": 2}""", true)]
    [InlineData("""{"achievements": null, "leaderboards": {"board": null}}""", false)]
    [InlineData("null", false)]
    public void A_damaged_profile_starts_empty_and_an_unreadable_one_is_kept_aside(string json, bool isUnreadable)
    {
        var path = _run.Platform.DataFolder.PathOf("profile.json");
        File.WriteAllText(path, json);
        SignIn();

        Service.ReportScore("board", 7);

        Assert.Equal(7, Assert.Single(Service.Profile.ScoresOn("board")).Score);
        Assert.Equal(isUnreadable, File.Exists(path + ".unreadable1"));
        Assert.Equal(isUnreadable, _run.Host.TakeErrors().Count > 0);
    }

    [Fact]
    public void Each_unreadable_profile_is_kept_under_a_name_of_its_own()
    {
        var path = _run.Platform.DataFolder.PathOf("profile.json");
        string[] damaged = ["{", "[2]", "{\"achievements\": 3}"];

        foreach (var json in damaged)
        {
            // Reopening comes before the file is damaged, so the new run has not yet loaded a
            // profile and meets the damaged text when it signs in.
            _run.Reopen();
            File.WriteAllText(path, json);
            SignIn();
            Service.ReportScore("board", 7);
            Assert.Single(_run.Host.TakeErrors());
        }

        // The copies are numbered in the order they were made, so none overwrites an earlier one.
        Assert.Equal(damaged, Enumerable.Range(1, 3).Select(number => File.ReadAllText($"{path}.unreadable{number}")));
    }

    [Fact]
    public void A_withdrawn_sign_in_is_never_answered()
    {
        Service.Activate(new(UsesSavedGames: true, LogsCalls: false));

        // The request is disposed before a frame could answer it. Two frames then give a late
        // answer time to show.
        Service.SignIn((_, _) => Assert.Fail("The callback was withdrawn.")).Dispose();
        _run.Host.RunFrames(2);

        Assert.False(Service.IsSignedIn);
    }

    private void SignIn()
    {
        Service.Activate(new(UsesSavedGames: true, LogsCalls: false));
        Service.SignIn((_, _) => { });
        // The answer comes in the next frame and never within the call, so the step is needed
        // before anything is reported.
        Assert.False(Service.IsSignedIn);
        _run.Host.Step();
    }
}
