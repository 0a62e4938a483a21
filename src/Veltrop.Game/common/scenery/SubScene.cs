namespace Veltrop.Common;

/// <summary>Describes a part of a scene that is kept in a file of its own.</summary>
public sealed class SubScene : Component
{
    public const string TAG = "SubScene";

    private string? _name;

    public string Path { get; set; } = "";
    public LightingPreset? LightingPreset { get; set; }
    public SceneObject? SceneObjects { get; init; }

    /// <summary>The file's name without its extension. The first name found is kept.</summary>
    public string SceneName =>
        string.IsNullOrEmpty(_name) ? _name = System.IO.Path.GetFileNameWithoutExtension(Path) : _name;

    public SceneObject Root => Owner;
}
