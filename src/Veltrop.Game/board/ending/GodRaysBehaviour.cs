namespace Veltrop.Board;

/// <summary>The sparks in the ray of light, which grow stronger as the player nears the end of the level.</summary>
public sealed class GodRaysBehaviour : Behaviour, IDistanceListener
{
    private const float ShowFromProgress = 0.7f;

    /// <summary>Switches the sparks on near the end, at <see cref="minRate"/>, instead of raising their rate.</summary>
    public bool instantShow;

    /// <summary>Whether the rate follows <see cref="ease"/> or <see cref="curve"/>.</summary>
    public bool useEasing;
    public Ease ease;
    public Curve curve = Curve.Linear(0f, 1f);
    public float tweenDuration = 0.2f;
    public float minRate;
    public float maxRate;

    [Inject] private readonly Contexts _contexts = null!;

    private ParticleEmitter _particle = null!;
    private ValueMotion<float>? _tween;
    private bool _displayed;

    public void DistanceChanged(float currentDistance, float levelDistance)
    {
        var progress = currentDistance / levelDistance;
        if (!instantShow)
            _particle.Rate = Maths.Lerp(minRate, maxRate, StrengthAt(progress));
        else if (progress > ShowFromProgress && !_displayed)
            Display();
        else if (progress <= ShowFromProgress && _displayed)
            Hide();
    }

    protected override void Wake()
    {
        _particle = Owner.Require<ParticleEmitter>();
        _contexts.meta.CreateEntity().AddDistanceListener(this);
        _particle.IsEmitting = !instantShow;
        _particle.Rate = instantShow ? 0f : minRate;
        if (instantShow)
            _tween = Tweens.Of(this, () => _particle.Rate, SetRate, 0f, tweenDuration).Eased(ease).Paused();
        else
            _particle.Play();
    }

    private float StrengthAt(float progress) => useEasing ? ease.Evaluate(progress) : curve.Evaluate(progress);

    private void SetRate(float rate) => _particle.Rate = rate;

    private void Display()
    {
        _displayed = _particle.IsEmitting = true;
        _particle.Play();
        _tween?.Retarget(minRate).Restart();
    }

    private void Hide()
    {
        _displayed = _particle.IsEmitting = false;
        _tween?.Pause();
        _particle.Stop();
        _particle.Rate = 0f;
    }
}
