namespace Veltrop.Effect.VelocityModifier;

/// <summary>Shows a change of the player's speed.</summary>
public interface IVelocityModifierView
{
    void VelocityModifierApplied(float value);
}
