/*
 * Compares two delayed starters under a stopped and a running game clock. RunningAfter advances
 * the host and draws the animators as a row of signs, in array order, so the waits add up from
 * call to call.
 */
namespace Veltrop.Game.Tests;

public sealed class DelayedAnimationTests
{
    [Fact]
    public void The_thumbs_start_in_turn_during_a_pause_and_a_delayed_animator_waits_for_game_time()
    {
        using var host = new HeadlessHost();
        var graph = new AnimatorGraph().State("Rest");
        Animator[] animators = [.. Enumerable.Range(0, 5).Select(_ => new Animator { Graph = graph })];
        var thumbs = new AnimateThumbsWithDelay
        {
            delay1 = 0.5f,
            delay2 = 1f,
            Animator1 = animators[0],
            Animator1Shadow = animators[1],
            Animator2 = animators[2],
            Animator2Shadow = animators[3],
        };
        host.Load(scene => scene.Add(
            new SceneObject("Thumbs").With(thumbs).With([.. animators.Take(4)]),
            new SceneObject("Delayed").With(new AnimateWithDelay(), animators[4])));

        Time.Scale = 0f;
        Assert.Equal("-----", RunningAfter(0.4f));
        // At 1.4 s the second pair still rests: delay2 counts from the first start, so it is due
        // at 0.5 + 1 = 1.5 s.
        Assert.Equal("++---", RunningAfter(1f));
        Assert.Equal("++++-", RunningAfter(0.3f));
        Time.Scale = 1f;
        // The paused 1.7 s did not count for the last animator, which starts between 0.9 and 1.1 s
        // of game time.
        Assert.Equal("++++-", RunningAfter(0.9f));
        Assert.Equal("+++++", RunningAfter(0.2f));

        string RunningAfter(float seconds)
        {
            host.Run(seconds);
            return string.Concat(animators.Select(animator => animator.Enabled ? '+' : '-'));
        }
    }
}
