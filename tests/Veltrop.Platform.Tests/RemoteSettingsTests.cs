/*
 * Tests how settings from a JSON file in the data folder are read, checked and taken over while
 * the host runs. The tests write the file through Edit, which also runs the frames in which the
 * change is noticed, and then look at values, logged errors, tuning answers or the update count.
 * xUnit makes a new instance per case, so that count starts at zero.
 */
namespace Veltrop.Platform.Tests;

public sealed class RemoteSettingsTests : IDisposable
{
    private readonly PlatformRun _run = new();
    private int _updates;

    public RemoteSettingsTests() => Settings.Updated += () => _updates++;

    private LocalRemoteSettings Settings => _run.Platform.RemoteSettings;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The fallbacks false, -1 and -1f mark a value as absent. 2147483648 is one above
    /// int.MaxValue, so only the float is found; 1e300 is beyond a float's range, so nothing is.
    /// </summary>
    [Theory]
    [InlineData("3", false, 3, 3f)]
    [InlineData("true", true, -1, -1f)]
    [InlineData("2.5", false, -1, 2.5f)]
    [InlineData("2.0", false, 2, 2f)]
    [InlineData("1e1", false, 10, 10f)]
    [InlineData("-3E+0", false, -3, -3f)]
    [InlineData("2147483648", false, -1, 2147483648f)]
    [InlineData("1e300", false, -1, -1f)]
    [InlineData("\"3\"", false, -1, -1f)]
    [InlineData("null", false, -1, -1f)]
    public void A_value_of_the_wrong_type_or_not_finite_counts_as_absent_and_a_whole_number_may_be_written_2_0(string json, bool flag, int whole, float real)
    {
        Edit($$"""{"k": {{json}}}""");

        Assert.Equal(
            (flag, whole, real), (Settings.GetBool("k", false), Settings.GetInt("k", -1), Settings.GetFloat("k", -1f)));
    }

    [Theory]
    [InlineData("""{"k": 2""")]
    [InlineData("""{"\ud800": 2}""")]
    [InlineData("[2]")]
    [InlineData("null")]
    [InlineData("")]
    public void A_file_that_does_not_parse_is_logged_once_and_changes_nothing(string garbage)
    {
        Edit("""{"k": 1}""");

        Edit(garbage);

        Assert.Contains("is ignored", Assert.Single(_run.Host.TakeErrors()));
        Assert.Equal((1, 1), (Settings.GetInt("k", 0), _updates));
    }

    [Fact]
    public void A_file_of_more_than_64_KB_is_ignored_with_a_message()
    {
        Edit("""{"k": 1}""");
        // Spaces after the object keep the JSON valid, so size alone can refuse it: 8 characters
        // plus the limit.
        var padding = new string(' ', LocalRemoteSettings.LargestFile);

        Edit($$"""{"k": 2}{{padding}}""");

        Assert.Contains("more than 64 KB", Assert.Single(_run.Host.TakeErrors()));
        Assert.Equal((1, 1), (Settings.GetInt("k", 0), _updates));
    }

    [Fact]
    public void The_file_is_read_off_the_main_thread_and_its_values_take_over_in_a_later_frame()
    {
        _run.Host.HoldsWork = true;
        Edit("""{"k": 1}""");
        // Edit has run 2.5 seconds of frames by now, but with the work held the fallback still
        // answers.
        Assert.Equal((0, 0), (Settings.GetInt("k", 0), _updates));

        _run.Host.HoldsWork = false;
        _run.Host.Step();

        Assert.Equal((1, 1), (Settings.GetInt("k", 0), _updates));
    }

    [Fact]
    public void Watching_an_unchanged_file_allocates_nothing()
    {
        Edit("""{"k": 1}""");
        // Counted after the first read is over, and for this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();

        _run.Host.Run(5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Tuning_answers_only_when_the_file_tunes_something()
    {
        List<TuningAnswer> answers = [];
        _run.Platform.Tuning.Start(new("1.0", "", """{"a":1,"b":2}""", IsSandbox: true), answers.Add);

        // Holds no tuning key, so it must bring no answer; the single one expected comes from the
        // next edit, with b replaced and a kept.
        Edit("""{"k": 1}""");
        Edit("""{"tuning.b": 3, "tuning.segment": "slow", "tuning.baseline": true}""");

        Assert.Equal([new("""{"b":3,"a":1}""", IsBaseline: true, "slow")], answers);
    }

    private void Edit(string text)
    {
        File.WriteAllText(_run.Platform.DataFolder.PathOf(LocalRemoteSettings.FileName), text);
        _run.Host.Run(2.5f);
    }
}
