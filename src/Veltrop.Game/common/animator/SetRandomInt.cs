namespace Veltrop.Common;

/// <summary>Draws a whole parameter of the animator, both ends included, when its state is entered.</summary>
public sealed class SetRandomInt : StateBehaviour
{
    public required string propertyName;
    public int min;
    public int max = 1;

    /// <summary>Never the same number twice in a row, unless there is only one.</summary>
    public bool dontRepeat;

    private int _currentVal = int.MinValue;

    protected override void OnEnter(Animator animator)
    {
        var previous = _currentVal;
        do
        {
            _currentVal = Rng.Shared.Range(min, max + 1);
        }
        while (dontRepeat && min < max && _currentVal == previous);

        animator.Set(propertyName, _currentVal);
    }
}
