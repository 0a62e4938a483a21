namespace Veltrop.Common;

/// <summary>The folders that sub-scenes are kept in, by layer.</summary>
public sealed class SubSceneConfig : Asset
{
    public List<SubSceneLayer> Layers { get; init; } = [];

    public string? LayerFolderPath(string layerName) => Layers.Find(layer => layer.name == layerName)?.sceneFolderPath;
}
