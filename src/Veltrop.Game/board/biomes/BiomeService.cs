namespace Veltrop.Board;

/// <summary>Hands out the current biome, which is the first of the list unless another was set.</summary>
public sealed class BiomeService(Contexts contexts, List<Biome> biomes)
{
    public Biome Get()
    {
        if (!contexts.meta.hasBiome)
            contexts.meta.SetBiome(biomes[0]);
        return contexts.meta.biome.value;
    }
}
