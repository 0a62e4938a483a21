/*
 * Feeds made-up times to the frame pacer, without a real clock or display, and checks when it lets
 * the next frame begin.
 */
namespace Veltrop.Engine.Tests;

public sealed class FramePacerTests
{
    private const double Work = 0.002;

    private readonly FramePacer _pacer = new();

    [Fact]
    public void Late_starts_keep_the_beat_and_a_stall_is_not_made_up_for()
    {
        for (var frame = 0; frame < 60; frame++)
            _pacer.Plan(_pacer.NextFrameAt + 0.001, 60);
        // One millisecond of lateness in each of 60 frames must not add up, or this would be 1.06.
        Assert.Equal(1.0, _pacer.NextFrameAt, 0.0001);

        _pacer.Plan(beganAt: 5.0, 60);
        _pacer.Plan(beganAt: 5.0 + Work, 60);
        // The four lost seconds are dropped, and the beat starts afresh from 5.0.
        Assert.Equal(5.0 + 1.0 / 60, _pacer.NextFrameAt, 0.0001);
    }

    [Theory]
    [InlineData(59.94, 59, 1)]
    [InlineData(59.94, 60, 1)]
    [InlineData(75.0, 75, 1)]
    [InlineData(119.88, 119, 2)]
    [InlineData(144.0, 144, 2)]
    public void Pictures_stay_equally_long_on_a_display_and_the_waiting_is_done_before_the_frame(
        double trueRate, int reportedRate, int refreshesEach)
    {
        var (now, longestHeld) = (0.0, 0.0);
        List<int> shownAt = [];
        for (var frame = 0; frame < 1000; frame++)
        {
            // A picture appears at the first refresh after its work is done, and the next frame
            // cannot begin earlier. What lies between work and refresh is the time held.
            var beganAt = Math.Max(now, _pacer.NextFrameAt);
            shownAt.Add((int)Math.Ceiling((beganAt + Work) * trueRate));
            now = shownAt[^1] / trueRate;

            var held = now - beganAt - Work;
            // The first frame has no plan to go by and is left out.
            longestHeld = frame == 0 ? 0.0 : Math.Max(longestHeld, held);
            _pacer.Plan(beganAt, 60, reportedRate, held);
        }

        Assert.All(shownAt.Zip(shownAt.Skip(1), (shown, next) => next - shown), n => Assert.Equal(refreshesEach, n));
        Assert.InRange(longestHeld, 0.0, 0.006);
    }
}
