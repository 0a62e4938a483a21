namespace Veltrop.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the objects below it. It starts afresh whenever it is switched on, leaves
/// the rest pose behind when it is switched off, and costs nothing once a clip has ended.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<AnimatorParameter, float> _values = [];
    private readonly HashSet<AnimatorParameter> _triggers = [];
    private BoundState[] _states = [];
    private int _state;
    private float _time;
    private float _raisedUntil;
    private int _entries;

    public required AnimatorGraph Graph { get; init; }

    public string StateName => Graph.States[_state].Name;

    private Clip Clip => Graph.States[_state].Clip;

    /// <summary>Sets a trigger, which stays set until a transition uses it or the animator is switched off.</summary>
    public void Fire(AnimatorParameter trigger)
    {
        _triggers.Add(trigger);
        Rouse();
    }

    public void Set(AnimatorParameter parameter, bool value) => Set(parameter, value ? 1f : 0f);

    public void Set(AnimatorParameter parameter, float value)
    {
        _values[parameter] = value;
        Rouse();
    }

    /// <summary>The value of a parameter: 0 until it is set, and 1 for true.</summary>
    public float Get(AnimatorParameter parameter) => _values.GetValueOrDefault(parameter);

    /// <summary>Jumps to the start of a state, if the animator is running and has one of that name.</summary>
    public bool TryPlay(string state)
    {
        if (!IsActiveAndEnabled || !Graph.States.Exists(node => node.Name == state))
            return false;

        Leave();
        Enter(Graph.IndexOf(state));
        return true;
    }

    internal void Advance()
    {
        TryTransition(isAtEnd: false);

        var speed = Graph.States[_state].Speed is { } parameter ? _values.GetValueOrDefault(parameter, 1f) : 1f;
        _time += Time.Delta * speed;
        ShowPose();
        if (!RaiseEvents() || _time < Clip.Length || TryTransition(isAtEnd: true))
            return;

        if (Clip is { Loops: true, Length: > 0f })
            StartNextLoop();
        else
            Runtime.Current.Animators.Remove(this);
    }

    protected override void OnEnable()
    {
        if (_states.Length == 0)
            _states = [.. Graph.States.Select(Bind)];
        Enter(0);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Animators.Remove(this);
        _entries++;
        _triggers.Clear();
        if (_states.Length > 0)
            ShowRest();
    }

    private BoundState Bind(AnimatorGraph.Node state) => new(
        [.. state.Clip.Tracks.Select(track => track.Bind(Transform))],
        [.. state.Behaviours.Select(behaviour => behaviour.CopyForAnimator())]);

    private void Rouse()
    {
        if (IsActiveAndEnabled && _states.Length > 0)
            Runtime.Current.Animators.Add(this);
    }

    private void Enter(int state)
    {
        (_state, _time, _raisedUntil) = (state, 0f, float.NegativeInfinity);
        _entries++;
        Rouse();
        ShowPose();
        foreach (var behaviour in _states[state].Behaviours)
            behaviour.OnEnter(this);
    }

    private void Leave()
    {
        ShowRest();
        foreach (var behaviour in _states[_state].Behaviours)
            behaviour.OnExit(this);
    }

    private void StartNextLoop()
    {
        (_time, _raisedUntil) = (_time % Clip.Length, float.NegativeInfinity);
        ShowPose();
    }

    private bool TryTransition(bool isAtEnd)
    {
        foreach (var transition in Graph.Transitions)
        {
            if (!transition.Leaves(_state) || (transition.WaitsForEnd && !isAtEnd) || !Hold(transition.Conditions))
                continue;

            foreach (var condition in transition.Conditions)
                _triggers.Remove(condition.Parameter);
            Leave();
            Enter(transition.To);
            return true;
        }

        return false;
    }

    private bool Hold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            var parameter = condition.Parameter;
            if (condition.Value is { } value ? Get(parameter) != value : !_triggers.Contains(parameter))
                return false;
        }

        return true;
    }

    /// <summary>Returns false when an event switched the animator off or changed its state.</summary>
    private bool RaiseEvents()
    {
        var (entries, since) = (_entries, _raisedUntil);
        _raisedUntil = _time;
        foreach (var (time, raise) in Clip.Events)
        {
            if (entries == _entries && time > since && time <= _time)
                raise(Owner);
        }

        return entries == _entries;
    }

    private void ShowPose()
    {
        var tracks = Clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
            _states[_state].Tracks[i].Show(tracks[i].At(_time));
    }

    private void ShowRest()
    {
        foreach (var track in _states[_state].Tracks)
            track.Rest();
    }

    private readonly record struct BoundState(TrackBinding[] Tracks, StateBehaviour[] Behaviours);
}
