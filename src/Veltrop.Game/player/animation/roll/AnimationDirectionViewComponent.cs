namespace Veltrop.Animation;

/// <summary>The view that rolls the cube towards a hop.</summary>
public sealed class AnimationDirectionViewComponent : IComponent
{
    public IAnimationDirectionView instance = null!;
}
