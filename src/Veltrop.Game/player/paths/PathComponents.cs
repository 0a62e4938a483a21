namespace Veltrop.Movement;

/// <summary>A walk along a list of steps: <c>state</c> is the current one, <c>direction</c> is +1 or -1.</summary>
public sealed class PathComponent : IComponent
{
    public bool looped;
    public int state;
    public int direction;
    public Vector3[] points = null!;
}

/// <summary>Seconds of rest at each end of a looped path.</summary>
public sealed class PathExecuteDelayComponent : IComponent
{
    public float value;
}

/// <summary>Seconds of rest between two steps.</summary>
public sealed class MoveDelayComponent : IComponent
{
    public float delay;
}

/// <summary>Seconds of warning before a step.</summary>
public sealed class MoveExpositionComponent : IComponent
{
    public float delay;
}

public sealed class MoveExpositionTimerComponent : IComponent
{
    public float time;
}

public sealed class PathExpositionListenerComponent : IComponent
{
    public IPathExpositionListener listener = null!;
}
