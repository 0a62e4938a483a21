/*
 * Switches all four animators off at the start, then lets a step routine enable them in two pairs,
 * each thumb in the same statement as its shadow so that the two stay in time.
 */
namespace Veltrop.Animation;

/// <summary>Starts two tapping thumbs and their shadows one after the other, in real time.</summary>
public sealed class AnimateThumbsWithDelay : Behaviour
{
    public float delay1;

    /// <summary>Counted from the start of the first thumb.</summary>
    public float delay2;

    [Designer] private Animator _animator1 = null!;
    [Designer] private Animator _animator1Shadow = null!;
    [Designer] private Animator _animator2 = null!;
    [Designer] private Animator _animator2Shadow = null!;

    public required Animator Animator1 { init => _animator1 = value; }
    public required Animator Animator1Shadow { init => _animator1Shadow = value; }
    public required Animator Animator2 { init => _animator2 = value; }
    public required Animator Animator2Shadow { init => _animator2Shadow = value; }

    protected override void Start()
    {
        // Must come before the routine starts, or the thumbs would already be moving during their
        // delays.
        _animator1.Enabled = _animator1Shadow.Enabled = _animator2.Enabled = _animator2Shadow.Enabled = false;
        StartSteps(StartThumbs());
    }

    private IEnumerator<Wait> StartThumbs()
    {
        yield return Wait.RealSeconds(delay1);
        _animator1.Enabled = _animator1Shadow.Enabled = true;
        // The waits add up: with delay1 at 0.5 and delay2 at 0.3, the second pair starts 0.8
        // seconds after the routine begins.
        yield return Wait.RealSeconds(delay2);
        _animator2.Enabled = _animator2Shadow.Enabled = true;
    }
}
