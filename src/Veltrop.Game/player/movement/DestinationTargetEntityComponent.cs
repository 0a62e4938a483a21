/*
 * Lets one entity point at another core entity as its target.
 */
namespace Veltrop.Movement.Destination;

public sealed class DestinationTargetEntityComponent : IComponent
{
    public CoreEntity target = null!;
}
