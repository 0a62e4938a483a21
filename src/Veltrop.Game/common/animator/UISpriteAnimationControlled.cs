namespace Veltrop;

/// <summary>Plays a sheet once on a raw image, and stays hidden otherwise.</summary>
public sealed class UISpriteAnimationControlled : SpriteSheetAnimation
{
    public required RawImage image;

    /// <summary>At 1 or less, the whole sheet.</summary>
    public int spritesCount;

    private float _timeSinceAnimationStarted;
    private int _framesLeft;
    private Action? _animationEndedCallback;

    private int Frames => spritesCount > 1 ? spritesCount : uvTieX * uvTieY;

    public void Play(Action? callback = null)
    {
        Owner.SetActive(true);
        ForgetFrame();
        (_timeSinceAnimationStarted, _framesLeft, _animationEndedCallback) = (0f, Frames, callback);
        Update();
    }

    public void Stop()
    {
        Owner.SetActive(false);
        _animationEndedCallback?.Invoke();
    }

    // An object that was first activated by Play starts while it plays.
    protected override void Start() => Owner.SetActive(_framesLeft > 0);

    protected override void Update()
    {
        _timeSinceAnimationStarted += Time.Delta;
        if (ShowFrameAt(_timeSinceAnimationStarted, Frames) && --_framesLeft == 0)
            Stop();
    }

    protected override void Show(Rect region) => image.Uv = region;
}
