namespace Veltrop.Common;

/// <summary>A kind of sub-scene, and the folder that holds those of its kind.</summary>
public sealed record SubSceneLayer(string name, string sceneFolderPath);
