namespace Veltrop.Animation;

/// <summary>Rolls the player's view with every hop.</summary>
public sealed class AnimationDirectionSystem : InjectableFeature
{
    public AnimationDirectionSystem(Contexts contexts)
    {
        Add(new InitAnimationDirectionViewSystem(contexts));
        Add(new SetAnimationDirectionSystem(contexts));
    }
}
