/*
 * Checks eases, single tweens and timelines by moving one box in a HeadlessHost. The constructor
 * puts the box into a scene, tests start motions on its Transform, and Run advances time in steps
 * of 0.1 s before positions and callbacks are compared. Motions start playing without a call to
 * Play unless they are paused.
 */
namespace Veltrop.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _box = new SceneObject("Box").Transform;

    public TweenTests() => _host.Load(scene => scene.Add(_box.Owner));

    private float Height => _box.LocalPosition.Y;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Samples lie 0.001 apart and may differ by at most 0.03, so an ease may be steep but not
        // leap.
        for (var i = 0; i < 1000; i++)
            Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.03f);
    });

    /// <summary>
    /// Linear goes on past 1, while OutCubic is held there: its formula would give 1 + 0.4³ = 1.064
    /// at 1.4. OutBack must overshoot, and OutBounce first touches 1 at 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1.04f, 1.04f)]
    [InlineData(Ease.OutCubic, 1.4f, 1f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.6f, 1.0994f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    public void Eases_have_their_shapes(Ease ease, float ratio, float expected) =>
        Assert.Equal(expected, ease.Evaluate(ratio), 0.001f);

    [Fact]
    public void A_tween_takes_its_start_after_the_delay_and_ends_exactly_once()
    {
        var completions = 0;
        var rise = _box.MoveYTo(0.3f, 1f).Eased(Ease.Linear).Delayed(0.5f).WhenDone(() => completions++);
        Run(0.4f);
        // Moved during the delay, so the tween must start from 0.1 and not from 0. At 1 s it is
        // halfway through its own second: 0.1 + 0.2 / 2 = 0.2. The x of 2 must survive, as only y
        // is tweened.
        _box.LocalPosition = new(2f, 0.1f, 0f);

        Run(0.6f);
        Assert.Equal(0.2f, Height, 0.001f);

        Run(1f);
        // Playing a finished tween again must not report completion twice, and neither must
        // running it backwards to its start.
        rise.Play();
        Run(1f);
        Assert.Equal((new Vector3(2f, 0.3f, 0f), 1), (_box.LocalPosition, completions));

        rise.PlayBackwards();
        Run(1.1f);
        Assert.Equal((0.1f, 1, false), (Height, completions, rise.IsPlaying));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.3f, 1f)]
    [InlineData(LoopKind.Yoyo, 0.7f, 0f)]
    [InlineData(LoopKind.Incremental, 1.3f, 2f)]
    public void Loops_repeat_in_their_own_way(LoopKind kind, float inSecondLoop, float atEnd)
    {
        _box.MoveYTo(1f, 1f).Eased(Ease.Linear).Looped(2, kind);

        // At 1.3 s the second loop is at 0.3: Restart shows 0.3, Yoyo comes back to 0.7 and
        // Incremental adds the first loop's 1 to reach 1.3.
        Run(1.3f);
        Assert.Equal(inSecondLoop, Height, 0.001f);
        Run(1f);
        Assert.Equal(atEnd, Height);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        Time.Scale = 0f;
        _box.MoveYTo(1f, 0.2f);
        _box.ScaleTo(0f, 2f).Inbound().Eased(Ease.Linear).Unscaled().Speed = 2f;
        // Inbound runs from the given value to the present one and applies the start at once,
        // before any step. At speed 2, 0.5 s covers 1 s of the 2 s, so the scale is halfway back
        // to 1.
        Assert.Equal(Vector3.Zero, _box.LocalScale);

        Run(0.5f);

        Assert.Equal(0f, Height);
        Assert.Equal(0.5f, _box.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Punches_shakes_and_jumps_move_and_end_where_they_should()
    {
        var nextDraw = new Rng(0).Value();
        _box.PunchScale(new(0.5f), 0.5f);
        _box.Shake(new(0f, 5f, 0f), 0.5f);
        Run(0.1f);
        Assert.Equal(
            (1.5f, 5f, 0f), (MathF.Round(_box.LocalScale.X, 2), MathF.Round(MathF.Abs(Height)), _box.LocalPosition.X));
        Run(0.5f);
        Assert.Equal((Vector3.One, Vector3.Zero), (_box.LocalScale, _box.LocalPosition));
        // The next shared value is still the first one of seed 0, so the shake took its random
        // numbers from elsewhere.
        Assert.Equal(nextDraw, Rng.Shared.Value());

        var jump = _box.JumpTo(Vector3.UnitX, height: 3f, jumps: 2, duration: 0.8f)
            .WhenDone(() => Assert.Fail("Told."));
        // Two jumps in 0.8 s last 0.4 s each, so 0.6 s is the top of the second. Complete then
        // moves the box to the end without calling WhenDone, whose callback would fail the test.
        Run(0.6f);
        Assert.Equal(3f, Height, 0.001f);
        jump.Complete();
        Assert.Equal(Vector3.UnitX, _box.LocalPosition);
    }

    [Fact]
    public void A_timeline_plays_its_cues_in_order_and_rewinds_to_the_earliest_start()
    {
        List<string> calls = [];
        var timeline = new Timeline()
            .Then(_box.MoveYTo(1f, 0.2f))
            .ThenWait(0.2f)
            .Then(_box.MoveBy(Vector3.UnitY, 0.2f))
            .Then(() => calls.Add($"end at {Height}"))
            .At(0.3f, () => calls.Add($"rest at {Height}"))
            .At(0f, () => calls.Add("start"))
            .Looped(2)
            .WhenDone(() => calls.Add("done"));

        // A lap is 0.2 + 0.2 + 0.2 = 0.6 s, so both laps end by 1.2 s. The cues at 0.3 and 0 were
        // added last but run by their time, and Rewind adds no calls.
        Run(1.5f);
        timeline.Rewind();

        Assert.Equal(["start", "rest at 1", "end at 2", "start", "rest at 1", "end at 2", "done"], calls);
        Assert.Equal(0f, Height);
    }

    [Fact]
    public void A_callback_may_restart_its_own_timeline()
    {
        var (laps, late) = (0, 0);
        var timeline = new Timeline(_box);
        timeline.At(0.25f, () => laps++).At(0.25f, timeline.Restart).At(0.26f, () => late++).ThenWait(1f);

        // The step that passes 0.25 passes 0.26 as well, yet late stays 0: a restart drops the
        // cues still due in that step. Nine steps make three laps.
        Run(0.9f);

        Assert.Equal((3, 0), (laps, late));
    }

    [Fact]
    public void Motions_of_a_destroyed_target_end_quietly()
    {
        Motion[] motions =
            [_box.MoveYTo(1f, 0.5f), new Timeline().Then(_box.ScaleTo(2f, 0.2f)).Then(() => Assert.Fail("Told."))];

        _box.Owner.Destroy();
        // The callback would be due at 0.2 s, and the first tween would last until 0.5 s, so both
        // are cut short by the loss of their target.
        Run(0.3f);

        Assert.DoesNotContain(motions, motion => motion.IsPlaying);
    }

    [Fact]
    public void Replaying_a_kept_tween_with_new_values_allocates_nothing()
    {
        var move = _box.MoveYTo(0f, 0.2f).Paused();
        // Warms up before measuring. Each round adds 50 to the height, hence 100 at the end.
        Replay();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Replay();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(100f, Height);

        void Replay()
        {
            for (var i = 0; i < 50; i++)
            {
                move.Retarget(Height + 1f, 0.15f).Restart();
                Run(0.2f);
            }
        }
    }

    /// <summary>
    /// Rounds to whole steps of 0.1 s, so times between steps cannot be reached exactly.
    /// </summary>
    private void Run(float seconds)
    {
        for (var i = 0; i < Maths.RoundToInt(seconds * 10f); i++)
            _host.Step(0.1f);
    }
}
