namespace Veltrop.Common.PrewarmAssets;

/// <summary>What to prewarm for each biome.</summary>
public sealed class PrewarmMapConfig : Asset
{
    public List<PrewarmMapEntry> prewarmConfigMap = [];

    public PrewarmConfig? GetPrewarmConfig(Biome biome) => prewarmConfigMap.Find(entry => entry.biome == biome).config;
}
