/*
 * Checks the file of analytics events: its size limit, its survival across runs and its behaviour
 * when a write fails. Events go in through Sink and reach the file when the host steps or the run
 * is reopened, and Events reads their names back by parsing each line as JSON, so a torn line
 * fails the test.
 */
using System.Text.Json.Nodes;

namespace Veltrop.Platform.Tests;

public sealed class AnalyticsSinkTests : IDisposable
{
    private readonly PlatformRun _run = new();

    private ITypedAnalytics Sink => _run.Platform.Analytics;

    private string File => _run.Platform.DataFolder.PathOf("analytics/typed.jsonl");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_full_sink_keeps_its_newest_whole_lines_across_runs()
    {
        for (var i = 0; i < 900; i++)
        {
            // Each line break takes two characters in JSON, so a line is over 1000 bytes and 900
            // of them far exceed the 512 KiB allowed.
            Sink.Send($"{i}", new TypedValue("text", new string('\n', 500)));
            if (i % 300 == 299)
                _run.Reopen();
        }

        var kept = Events().Select(int.Parse).ToList();
        Assert.InRange(new FileInfo(File).Length, 200 << 10, 512 << 10);
        // What is kept must be an unbroken tail: with 400 lines, the events 500 to 899.
        Assert.Equal(Enumerable.Range(900 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void Events_are_written_by_a_worker_and_a_failing_disk_loses_only_its_own()
    {
        _run.Platform.Files.Before = (_, _) => throw new IOException("The disk is full.");
        Sink.Send("lost");
        _run.Host.Step();
        _run.Platform.Files.Before = null;

        // JSON has no number for NaN, yet the line must still parse.
        Sink.Send("kept", new TypedValue("ratio", double.NaN));
        Assert.False(System.IO.File.Exists(File));
        _run.Host.Step();

        Assert.Equal(["kept"], Events());
    }

    private IEnumerable<string> Events() =>
        System.IO.File.ReadAllLines(File).Select(line => (string)JsonNode.Parse(line)!["event"]!);
}
