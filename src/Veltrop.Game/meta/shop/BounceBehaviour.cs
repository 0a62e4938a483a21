namespace Veltrop;

/// <summary>Bobs its object between where it stands and a height, for as long as it is enabled.</summary>
public sealed class BounceBehaviour : Component
{
    /// <summary>Seconds for one way.</summary>
    public float Velocity = 0.2f;

    public float Height = 5f;

    private Motion _bounce = null!;

    protected override void Wake() =>
        _bounce = Transform.MoveYTo(Height, Velocity).Eased(Ease.Linear).Looped(kind: LoopKind.Yoyo).Paused();

    protected override void OnEnable() => _bounce.Play();

    protected override void OnDisable() => _bounce.Pause();
}
