namespace Veltrop;

/// <summary>The marker over an end tile.</summary>
public sealed class RayOfLightComponent : IComponent
{
    public TilesEntity parent = null!;
}
