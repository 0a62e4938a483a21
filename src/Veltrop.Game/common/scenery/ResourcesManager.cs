namespace Veltrop.Common;

/// <summary>The one keeper of the assets that the loaded scenes share.</summary>
public sealed class ResourcesManager : Manager<ResourcesManager>;
