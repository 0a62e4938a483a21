namespace Veltrp.Tiles;

/// <summary>The tile bobs as water.</summary>
public sealed class WaterTileComponent : IComponent
{
    public float frequencyX;
    public float frequencyY;
    public float amplitude;
}
