namespace Veltrop.Animation;

/// <summary>Connects entities to the animations of their views.</summary>
public sealed class AnimationSystem : InjectableFeature
{
    public AnimationSystem(Contexts contexts)
    {
        Add(new InitActorAnimationSystem(contexts));
        Add(new AnimationDirectionSystem(contexts));
    }
}
