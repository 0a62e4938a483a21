namespace Veltrop.Engine;

/// <summary>A point of view that a <see cref="CameraDirector"/> takes while it has the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _focus;

    /// <summary>Among equals, the one that was last enabled or given its priority is preferred.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled && Running.Remove(this))
                Running.Add(this);
            field = value;
        }
    }

    /// <summary>If set, the object keeps its rotation and moves so that it looks at this.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From what it follows to the point that it looks at, in world space.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>From the point that it looks at.</summary>
    public float Distance { get; set; }

    /// <summary>The seconds in which it makes up about two thirds of its way; 0 follows rigidly.</summary>
    public float Lag { get; set; }

    /// <summary>It jumps to what it follows when that is further away than this.</summary>
    public float JumpDistance { get; set; } = float.PositiveInfinity;

    private static List<VirtualCamera> Running => Runtime.Current.Graphics.VirtualCameras;

    internal void Track(float delta)
    {
        if (Follow is not { IsDestroyed: false })
            return;

        var goal = Follow.Position + FollowOffset;
        _focus = Lag > 0f && _focus is { } focus && Vector3.Distance(focus, goal) <= JumpDistance
            ? Vector3.Lerp(goal, focus, MathF.Exp(-delta / Lag))
            : goal;
        Transform.Position = _focus.Value - Transform.Forward * Distance;
    }

    protected override void OnEnable()
    {
        _focus = null;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);
}
