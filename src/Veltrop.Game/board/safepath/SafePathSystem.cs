namespace Veltrop.Board;

/// <summary>Keeps a way open from the player to the far edge of a board that is drawn at random.</summary>
public sealed class SafePathSystem : InjectableFeature
{
    public SafePathSystem(Contexts contexts)
    {
        Add(new SafeZoneSystem(contexts));
        Add(new MarkAccesibleTilesSystem(contexts));
        Add(new EnsureAccessibleTilesSystem(contexts));
        Add(new ValidPathSystem(contexts));
    }
}
