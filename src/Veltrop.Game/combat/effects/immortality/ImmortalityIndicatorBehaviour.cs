/*
 * Wake registers the indicator and hides it. SetIndicator stores the full duration and shows the
 * image, UpdateIndicator fills it by the share that is left, and RemoveIndicator hides it.
 */
namespace Veltrop.Effect.Immortality;

/// <summary>An image that empties as immortality runs out.</summary>
public sealed class ImmortalityIndicatorBehaviour : Component, IIndicatorView
{
    [Inject] private readonly Contexts _contexts = null!;
    [Designer] private Image _fillImage = null!;
    private float _startingValue;

    public required Image FillImage { init => _fillImage = value; }

    /// <summary>
    /// With a starting value of 10 and 4 seconds left, the fill is 0.4.
    /// </summary>
    public void UpdateIndicator(float timeLeft) =>
        _fillImage.FillAmount = Maths.InverseLerp(0f, _startingValue, timeLeft);

    public void SetIndicator(float newDuration)
    {
        _startingValue = newDuration;
        Owner.SetActive(true);
    }

    public void RemoveIndicator() => Owner.SetActive(false);

    protected override void Wake()
    {
        _contexts.core.CreateEntity().AddImmortalityView(this);
        RemoveIndicator();
    }
}
