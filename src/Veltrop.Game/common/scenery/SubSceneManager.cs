namespace Veltrop.Common;

/// <summary>The one keeper of the loaded scenes' sub-scenes.</summary>
public sealed class SubSceneManager : Manager<SubSceneManager>;
