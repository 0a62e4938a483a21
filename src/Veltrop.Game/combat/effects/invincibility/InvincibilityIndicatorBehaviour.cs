namespace Veltrop.Effect.Invincibility;

/// <summary>An image that empties with each invincible kill, and blinks near the end.</summary>
public sealed class InvincibilityIndicatorBehaviour : Behaviour, IInvincibilityView
{
    private const float BlinkTime = 0.15f;

    public required Image fillImage;

    /// <summary>The share of the kills that is left when the blinking starts.</summary>
    public float dangerBlinkRelativeDuration = 0.2f;

    /// <summary>Shown in the indicator's place while the player is not invincible.</summary>
    public required SceneObject defaultView;

    [Inject] private readonly Contexts _contexts = null!;
    private int _startingValue;
    private int _dangerBlinkDuration;
    private Motion _blinkTween = null!;

    public void SetIndicator(int newDuration)
    {
        _startingValue = newDuration;
        _dangerBlinkDuration = (int)(newDuration * dangerBlinkRelativeDuration);
        ResetBlinking();
        SetShown(true);
    }

    public void UpdateIndicator(int killsLeft)
    {
        if (killsLeft <= 0)
            SetShown(false);
        else
            fillImage.FillAmount = Maths.InverseLerp(0f, _startingValue, killsLeft);
        if (killsLeft == _dangerBlinkDuration)
            StartBlinking();
    }

    public void StartBlinking() => _blinkTween.Restart();

    public void ResetBlinking() => _blinkTween.Rewind();

    protected override void Wake()
    {
        _contexts.core.CreateEntity().AddInvincibilityView(this);
        _blinkTween = fillImage.FadeTo(0f, BlinkTime).Looped(kind: LoopKind.Yoyo).Paused();
    }

    protected override void Start() => SetShown(false);

    private void SetShown(bool isShown)
    {
        Owner.SetActive(isShown);
        defaultView.SetActive(!isShown);
    }
}
