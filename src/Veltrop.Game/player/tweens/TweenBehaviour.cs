namespace Veltrop;

/// <summary>A view's tween, whose playback follows the speed of its entity.</summary>
public abstract class TweenBehaviour : Behaviour
{
    protected Motion? _tweener;
    private float _baseSpeed;

    /// <summary>Sets the speed at which the tween plays as it was built.</summary>
    public void SetBaseSpeed(float speed) => _baseSpeed = speed;

    public void SetSpeed(float speed) => _tweener?.Speed = _baseSpeed == 0f ? 0f : speed / _baseSpeed;
}
