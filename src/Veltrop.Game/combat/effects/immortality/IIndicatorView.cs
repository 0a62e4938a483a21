namespace Veltrop.Effect.Immortality;

/// <summary>Shows how long an effect still lasts.</summary>
public interface IIndicatorView
{
    void UpdateIndicator(float timeLeft);

    void SetIndicator(float newDuration);

    void RemoveIndicator();
}
