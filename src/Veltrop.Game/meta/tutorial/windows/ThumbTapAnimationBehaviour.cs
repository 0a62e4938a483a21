/*
 * Builds two paused timelines, one that presses and one that lifts, and lets the end of each
 * restart the other, so the tapping goes on without Update. Waking records the resting pose,
 * builds the pair and starts the press after a delay. Rebuilding replaces both timelines from the
 * current field values.
 */
namespace Veltrop.Tutorial;

/// <summary>A hand that taps over and over, in real time: wait, press, wait, lift.</summary>
public sealed class ThumbTapAnimationBehaviour : Behaviour
{
    public required Transform parent;
    public required Transform thumb;
    /// <summary>
    /// upTime is the wait before a press and downTime the wait before a lift: with upTime 0.5 and
    /// moveDownTime 0.2, a press ends 0.7 seconds after its timeline starts.
    /// </summary>
    public float moveDownTime, moveUpTime, downTime, upTime;
    public Vector3 moveVector, rotationVector, scaleVector;
    public Ease ease;
    public float startDelay;

    /// <summary>While set, every frame builds the movement anew from the fields above.</summary>
    public bool restart;

    private Timeline? _thumbDown;
    private Timeline? _thumbUp;
    /// <summary>
    /// Position is the parent's, while rotation and scale are the thumb's. It is taken once on
    /// waking, so a rebuild in mid-press still lifts to the true resting pose.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _origin;

    public void Play() => ThumbDown();

    public void ThumbDown() => _thumbDown?.Restart();

    public void ThumbUp() => _thumbUp?.Restart();

    public void Restart()
    {
        _thumbUp?.Rewind();
        _thumbDown?.Rewind();
        // ThumbUp reads its field only when the press has ended, so it can be chained here before
        // _thumbUp is replaced below.
        _thumbDown = Together(
            upTime,
            parent.MoveTo(moveVector, moveDownTime),
            thumb.SpinBy(rotationVector, moveDownTime),
            thumb.ScaleTo(scaleVector, moveDownTime)).WhenDone(ThumbUp);
        _thumbUp = Together(
            downTime,
            parent.MoveTo(_origin.Position, moveUpTime),
            thumb.TurnTo(_origin.Rotation, moveUpTime),
            thumb.ScaleTo(_origin.Scale, moveUpTime)).WhenDone(ThumbDown);
    }

    protected override void Wake()
    {
        _origin = (parent.LocalPosition, thumb.LocalRotation, thumb.LocalScale);
        Begin();
    }

    protected override void Update()
    {
        if (restart)
            Begin();
    }

    private void Begin()
    {
        Restart();
        new Timeline(this).ThenWait(startDelay).Then(Play).Unscaled();
    }

    private Timeline Together(float time, params ReadOnlySpan<Motion> motions)
    {
        var timeline = new Timeline(this).Unscaled().Paused();
        // All motions start at the same moment, so they run side by side after the wait.
        foreach (var motion in motions)
            timeline.At(time, motion.Eased(ease));
        return timeline;
    }
}
