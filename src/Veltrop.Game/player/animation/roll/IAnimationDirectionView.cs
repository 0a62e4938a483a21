namespace Veltrop.Animation;

/// <summary>Plays a hop that lasts 1 / speed seconds; "left" is the hop along +z.</summary>
public interface IAnimationDirectionView
{
    void SetDirection(bool left, float speed, Ease ease);
}
