/*
 * Runs the tween and destroy systems on bare contexts, without booting a game. TweenService
 * creates tween entities that act on a target and retain it, and Run moves the clock and then
 * executes the systems. The tests cover where a tween ends, and that a target is let go exactly
 * once however its tween goes.
 */
namespace Veltrop.Game.Tests;

public sealed class EntityTweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Contexts _contexts = new();
    private readonly Feature _systems = new();
    private readonly TweenService _tweens;
    private readonly CoreEntity _target;

    public EntityTweenTests()
    {
        _systems.Add(new TweenSystem(_contexts)).Add(new DestroySystem(_contexts));
        _tweens = new(_contexts);
        _target = _contexts.core.CreateEntity();
        // Neither 0.1 nor 0.7 is exact as a float, so adding the full difference to the start
        // could miss the destination by a rounding error. The hop test compares exactly.
        _target.AddPosition(new(0.1f, 0f, 0f));
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.OutQuad)]
    public void A_hop_whose_last_frame_overshoots_ends_exactly_on_its_destination(Ease ease)
    {
        // Two frames make 0.2 s, a third more than the duration, so progress has to stop at 1.
        var tween = _tweens.AddPositionTween(_target, new(0.7f, 0f, 1f), 0.15f, ease);

        Run(frames: 2);

        Assert.True(tween.isDone);
        Assert.Equal(new(0.7f, 0f, 1f), _target.position.value);
    }

    [Fact]
    public void A_vertical_tween_waits_for_its_delay_and_moves_nothing_else()
    {
        _tweens.AddVerticalPositionTween(from: 5f, to: 9f, duration: 0.4f, Ease.Linear, _target, startDelay: 0.15f);

        Run(frames: 1);
        Assert.Equal(new(0.1f, 0f, 0f), _target.position.value);
        // The delay of 0.15 s runs out within the second frame, which then counts whole: 0.1 of
        // 0.4 s is a quarter of the way from 5 to 9, so 6.
        Run(frames: 1);
        Assert.Equal(new(0.1f, 6f, 0f), _target.position.value);
    }

    [Fact]
    public void A_destroyed_target_is_reused_only_after_its_tween()
    {
        _tweens.AddScaleTween(0.35f, Ease.Linear, _target, startDelay: 0f);
        Run(frames: 1);
        _target.Destroy();

        // Three frames in all reach 0.3 of 0.35 s, so the tween still retains the target and the
        // pool must not hand it out. Two more frames end the tween and free it.
        Run(frames: 2);
        Assert.NotSame(_target, _contexts.core.CreateEntity());
        Run(frames: 2);
        Assert.Same(_target, _contexts.core.CreateEntity());
    }

    [Fact]
    public void A_tear_down_releases_the_targets_of_running_ended_and_unseen_tweens_once()
    {
        // The four tweens are one that runs, one that ends in the first frame, one flagged for
        // destruction and one added after the last Execute.
        _tweens.AddScaleTween(9f, Ease.Linear, _target, startDelay: 0f);
        _tweens.AddScaleTween(0.05f, Ease.Linear, _target, startDelay: 0f);
        var stopped = _tweens.AddScaleTween(9f, Ease.Linear, _target, startDelay: 0f);
        Run(frames: 2);
        stopped.flagDestroy = true;
        _tweens.AddScaleTween(9f, Ease.Linear, _target, startDelay: 0f);

        _systems.Deactivate();
        _systems.TearDown();
        _systems.TearDown();

        // The one remaining reference is that of the context. A second release by the repeated
        // tear-down would bring the count below it.
        Assert.Equal(1, _target.RetainCount);
        _contexts.Reset();
    }

    [Fact]
    public void A_tween_that_goes_before_the_tween_systems_saw_it_end_still_lets_its_target_go()
    {
        var other = _contexts.core.CreateEntity();
        var (ended, moved) = (_tweens.AddScaleTween(9f, Ease.Linear, _target, startDelay: 0f),
            _tweens.AddScaleTween(9f, Ease.Linear, _target, startDelay: 0f));
        Run(frames: 1);

        // Destroying the tween directly bypasses the systems, so its target has to be released
        // without their seeing the end. The other tween changes its target while it runs, which
        // must move its reference along.
        ended.flagDestroy = true;
        ended.Destroy();
        moved.ReplaceTweenTarget(other);
        Run(frames: 1);
        var reused = _tweens.AddScaleTween(9f, Ease.Linear, other, startDelay: 0f);
        Run(frames: 1);

        Assert.Same(ended, reused);
        // The old target keeps just its context's reference, while the other has that one plus
        // those of moved and reused.
        Assert.Equal((1, 3), (_target.RetainCount, other.RetainCount));
    }

    [Fact]
    public void Killing_the_current_tweens_of_a_mover_stops_its_hops_alone()
    {
        var other = _contexts.core.CreateEntity();
        other.AddPosition(Vector3.Zero);
        var hops = new[]
        {
            _tweens.AddPositionTween(_target, Vector3.UnitZ, 0.5f, Ease.Linear),
            _tweens.AddPositionTween(_target, Vector3.UnitX, 0.5f, Ease.Linear),
        };
        TweenEntity[] kept =
        [
            _tweens.AddVerticalPositionTween(from: 0f, to: -1f, 0.5f, Ease.Linear, _target, startDelay: 0f),
            _tweens.AddScaleTween(0.5f, Ease.Linear, _target, startDelay: 0f),
            _tweens.AddPositionTween(other, Vector3.UnitZ, 0.5f, Ease.Linear),
        ];

        new ApplyDirectionSystem(_contexts).KillCurrentTweens(_target);

        Assert.All(hops, hop => Assert.True(hop.flagDestroy));
        Assert.All(kept, tween => Assert.False(tween.flagDestroy));
    }

    /// <summary>
    /// Time moves before the systems execute, so the first Execute already sees 0.1 s gone.
    /// </summary>
    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.Step(0.1f);
            _systems.Execute();
        }
    }
}
