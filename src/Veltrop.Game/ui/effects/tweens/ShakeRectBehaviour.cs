namespace Veltrop.Ui;

/// <summary>Rattles its element up and down after a delay.</summary>
public sealed class ShakeRectBehaviour : UIEffectBehaviour
{
    public float startDelay = 1f;
    public float shakeDuration = 0.6f;

    private Motion _sequence = null!;

    public void Play() => _sequence.Restart();

    protected override void Wake() =>
        _sequence = Transform.Shake(new(0f, 5f, 0f), shakeDuration, vibrato: 30).Delayed(startDelay).Paused();
}
