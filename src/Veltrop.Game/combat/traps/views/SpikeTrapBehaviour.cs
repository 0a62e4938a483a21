namespace Veltrop.Traps;

/// <summary>Spikes that take one cycle to rise, to sink, or to peep out as a warning.</summary>
public sealed class SpikeTrapBehaviour : Component, ITrapBehaviour
{
    public required Transform spikes;
    public float enabledYPos;
    public float alertYPos = -0.35f;
    public required SoundClip bladesUpSound;
    public required SoundClip bladesDownSound;

    [Inject] private readonly CycleTrapService _service = null!;
    [Inject] private readonly SfxService _sfxService = null!;
    [Inject] private readonly Contexts _contexts = null!;
    [Designer] private float _baseYPos;
    private ValueMotion<Vector3>? _tween;
    private Vector3 _enabledPosition;
    private Vector3 _alertPosition;
    private Vector3 _disabledPosition;

    /// <summary>The height at which the spikes count as down already.</summary>
    public float BaseYPos { init => _baseYPos = value; }

    private float Height => spikes.LocalPosition.Y;

    [Inject]
    public void Inject()
    {
        _disabledPosition = spikes.LocalPosition;
        _enabledPosition = _disabledPosition with { Y = enabledYPos };
        _alertPosition = _disabledPosition with { Y = alertYPos };
        _tween = spikes.MoveTo(_disabledPosition, _service.CycleTime()).Eased(Ease.InOutSine).Paused();
    }

    public void Enable()
    {
        if (Height == enabledYPos)
            return;

        MoveTo(_enabledPosition);
        if (_contexts.IsInGameplay)
            _sfxService.PlayClip(bladesUpSound);
    }

    public void Disable()
    {
        if (Height == _baseYPos || !_contexts.IsInGameplay)
            return;

        MoveTo(_disabledPosition);
        _sfxService.PlayClip(bladesDownSound);
    }

    public void Alert()
    {
        if (Height != alertYPos)
            MoveTo(_alertPosition);
    }

    // Setting a trap up tells its view nothing, so a pooled view must come back with its spikes down.
    protected override void OnDisable() => _tween?.Between(_disabledPosition, _disabledPosition).Rewind();

    private void MoveTo(Vector3 position) => _tween?.Retarget(position, _service.CycleTime()).Restart();
}
