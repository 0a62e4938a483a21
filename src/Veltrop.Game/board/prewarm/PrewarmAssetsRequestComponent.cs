namespace Veltrop.Common.PrewarmAssets;

/// <summary>Asks for the pools to be filled for the current biome.</summary>
[Unique]
public sealed class PrewarmAssetsRequestComponent : IComponent;
