namespace Veltrop.Effect.VelocityModifier;

/// <summary>Changes of the player's speed, which add up over a round.</summary>
public sealed class VelocityModifierSystem : InjectableFeature
{
    public VelocityModifierSystem(Contexts contexts)
    {
        Add(new UpdateVelocityModifierViewSystem(contexts));
        Add(new ConsumeVelocityModifierSystem(contexts));
        Add(new RemoveVelocityModifierSystem(contexts));
    }
}
