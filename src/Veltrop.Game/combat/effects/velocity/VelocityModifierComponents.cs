/*
 * Carries a signed change of speed as a request, and registers the views that are told of it.
 */
namespace Veltrop.Effect.VelocityModifier;

public sealed class VelocityModifierRequestComponent : IComponent
{
    public float value;
}

public sealed class VelocityModifierViewComponent : IComponent
{
    public IVelocityModifierView instance = null!;
}
