/*
 * Keeps a boolean state and animates its tick in two slides. ChangeState flips the value at once
 * and Tween moves the tick to 0, the middle; OnComplete then swaps the backgrounds, starts the
 * slide to the end position and reports the value through ValueChanged. Waking applies the start
 * state directly, with no motion and no report.
 */
namespace Veltrop.Ui;

/// <summary>A two-state switch whose tick slides across, changing the background as it passes the middle.</summary>
public class CustomToogle : Component
{
    private const float ToMiddle = 0.05f;
    private const float ToEnd = 0.1f;

    [Designer] private bool _startEnabled;
    [Designer] private Image _onBackground = null!;
    [Designer] private Image _offBackground = null!;
    [Designer] private Transform _tick = null!;
    [Designer] private ToggleAxis _axis;
    [Designer] private float _onpos;
    [Designer] private float _offpos;
    private bool _value;

    /// <summary>Raised by every toggle that does not handle its value itself.</summary>
    public static event Action<bool>? OnValueChange;

    /// <summary>Read when the toggle wakes.</summary>
    public bool StartEnabled { get => _startEnabled; set => _startEnabled = value; }

    public Image OnBackground { get => _onBackground; init => _onBackground = value; }
    public Image OffBackground { get => _offBackground; init => _offBackground = value; }
    public Transform Tick { get => _tick; init => _tick = value; }
    public ToggleAxis Axis { get => _axis; init => _axis = value; }
    public float OnPosition { get => _onpos; init => _onpos = value; }
    public float OffPosition { get => _offpos; init => _offpos = value; }

    public bool Value => _value;

    public void ChangeState()
    {
        _value = !_value;
        Tween(_value);
    }

    /// <summary>
    /// Leaves the stored value alone. Positions are measured about 0: with on at 30 and off at -30,
    /// switching on goes from -30 to 0 in 0.05 s, then to 30 in 0.1 s.
    /// </summary>
    public void Tween(bool value) =>
        MoveTick(0f, ToMiddle).Eased(Ease.Linear).WhenDone(() => OnComplete(value, PositionFor(value)));

    protected override void Wake()
    {
        // A subclass that supplies StartEnabled must set it before calling this, as SoundSwitch
        // does.
        _value = _startEnabled;
        UpdateToogle();
    }

    protected virtual void UpdateToogle()
    {
        _tick.LocalPosition = _tick.LocalPosition.WithElement((int)_axis, PositionFor(_value));
        ShowBackground(_value);
    }

    protected virtual void OnComplete(bool value, float endPos)
    {
        ShowBackground(value);
        MoveTick(endPos, ToEnd);
        ValueChanged(_value);
    }

    /// <summary>
    /// An override that does not call this keeps its value off the shared static event.
    /// </summary>
    protected virtual void ValueChanged(bool value) => OnValueChange?.Invoke(value);

    private float PositionFor(bool value) => value ? _onpos : _offpos;

    private void ShowBackground(bool isOn) => (_onBackground.Enabled, _offBackground.Enabled) = (isOn, !isOn);

    private ValueMotion<float> MoveTick(float end, float duration) =>
        _axis == ToggleAxis.x ? _tick.MoveXTo(end, duration) : _tick.MoveYTo(end, duration);
}
