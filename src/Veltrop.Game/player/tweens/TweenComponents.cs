namespace Veltrop.Tween;

/// <summary>The curve of a tween; the duration is in seconds.</summary>
public sealed class TweenerComponent : IComponent
{
    public float from;
    public float to;
    public float duration;
    public Ease easeType;
}

/// <summary>The entity that is moved or scaled.</summary>
public sealed class TweenTargetComponent : IComponent
{
    public Entity target = null!;
}

/// <summary>The eased value, and the seconds since the start.</summary>
public sealed class TweenResultComponent : IComponent
{
    public float value;
    public float timeElapsed;
}

public sealed class TweenPositionComponent : IComponent
{
    public Vector3 from;
    public Vector3 to;
}

/// <summary>The tween's value goes to the axes that the mask selects.</summary>
public sealed class TweenPositionAxisComponent : IComponent
{
    public Vector3 axisMask;
}

public sealed class TweenScaleComponent : IComponent
{
    public Vector3 from;
    public Vector3 to;
}

/// <summary>Seconds left before the tween starts.</summary>
public sealed class StartDelayComponent : IComponent
{
    public float value;
}

public sealed class DoneComponent : IComponent;

/// <summary>The target is destroyed with the tween.</summary>
[FlagPrefix("flag")]
public sealed class DestroyTargetComponent : IComponent;
