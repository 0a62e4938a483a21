namespace Veltrop;

/// <summary>Fires whenever its statistic is reported at or above the threshold, not only the first time.</summary>
public abstract class ProgressionTrigger : Trigger
{
    public float thresholdValue;

    public virtual void TryNotify(float currentValue)
    {
        if (currentValue >= thresholdValue)
            Notify();
    }

    /// <summary>The statistic now; 0 until it exists.</summary>
    public abstract float GetCurrentValue();
}
