namespace Veltrop.Board;

/// <summary>The noise behind the terrain.</summary>
public sealed class PerlinSystem : InjectableFeature
{
    public PerlinSystem(Contexts contexts) => Add(new SetPerlinSeedSystem(contexts));
}
