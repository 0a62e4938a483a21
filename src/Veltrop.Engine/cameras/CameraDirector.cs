namespace Veltrop.Engine;

/// <summary>
/// Moves its object to the preferred virtual camera, blending when another takes over. The camera is on the object
/// or below it; one below it can be shaken without disturbing the director.
/// </summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _live;
    private VirtualCamera? _outgoing;
    private Shot _shot;
    private Shot _from;
    private float _blended;

    /// <summary>In seconds of unscaled time.</summary>
    public float BlendTime { get; set; } = 0.8f;

    internal void Direct(List<VirtualCamera> candidates, float delta)
    {
        if (Preferred(candidates) is not { } preferred)
            return;

        if (preferred != _live)
            HandOverTo(preferred);

        // The outgoing camera goes on following, so when their target jumps the whole blend jumps with it.
        if (_outgoing is { IsActiveAndEnabled: true })
            _from = Shot.Of(_outgoing);

        _blended += delta;
        var goal = Shot.Of(preferred);
        _shot = _blended >= BlendTime ? goal : _from.Towards(goal, _blended / BlendTime);
        (Transform.Position, Transform.Rotation) = (_shot.Position, _shot.Rotation);
    }

    protected override void OnEnable() => Runtime.Current.Graphics.Directors.Add(this);

    protected override void OnDisable()
    {
        _live = null;
        Runtime.Current.Graphics.Directors.Remove(this);
    }

    // A blend that is interrupted has no camera to come from, and goes on from where it stands.
    private void HandOverTo(VirtualCamera next)
    {
        (_outgoing, _from) = (_blended >= BlendTime ? _live : null, _shot);
        (_blended, _live) = (_live is null ? BlendTime : 0f, next);
    }

    private static VirtualCamera? Preferred(List<VirtualCamera> candidates)
    {
        VirtualCamera? best = null;
        foreach (var candidate in candidates)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }

        return best;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation)
    {
        public static Shot Of(VirtualCamera camera) => new(camera.Transform.Position, camera.Transform.Rotation);

        public Shot Towards(Shot goal, float progress)
        {
            var t = progress * progress * (3f - 2f * progress);
            return new(Vector3.Lerp(Position, goal.Position, t), Quaternion.Slerp(Rotation, goal.Rotation, t));
        }
    }
}
