namespace Veltrop.Common.PrewarmAssets;

/// <summary>What to prewarm for one biome.</summary>
public readonly record struct PrewarmMapEntry(Biome biome, PrewarmConfig config);
