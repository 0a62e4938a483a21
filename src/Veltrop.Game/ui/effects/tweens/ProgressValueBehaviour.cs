namespace Veltrop.Ui;

/// <summary>A number that counts to a value: it waits in game time, and counts in real time.</summary>
public sealed class ProgressValueBehaviour : UIEffectBehaviour
{
    public float delay;
    public float duration;

    public int DisplayedValue
    {
        set => Owner.Require<Label>().SetNumber(value);
    }

    public void Play(int startValue, int targetValue)
    {
        StopAllSteps();
        StartSteps(Count(startValue, targetValue));
    }

    private IEnumerator<Wait> Count(int startValue, int targetValue)
    {
        yield return Wait.Seconds(delay);
        for (var start = Time.Real; Time.Real - start < duration;)
        {
            DisplayedValue = (int)MathF.Floor(Maths.Lerp(startValue, targetValue, (Time.Real - start) / duration));
            yield return Wait.NextFrame;
        }

        DisplayedValue = targetValue;
    }
}
