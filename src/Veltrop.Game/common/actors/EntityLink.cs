namespace Veltrop.Actor;

/// <summary>Leads from a scene object to the entity that it shows.</summary>
public sealed class EntityLink(Entity entity) : Component
{
    public Entity Entity => entity;
}
