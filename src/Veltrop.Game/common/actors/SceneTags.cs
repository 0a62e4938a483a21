namespace Veltrop.Actor;

/// <summary>The tags of the views that stand in the scene instead of coming from a pool.</summary>
public static class SceneTags
{
    public const string Player = "Player";
    public const string CameraTarget = "CameraTarget";

    public static SceneObject Require(string tag) =>
        Scenes.FindTagged(tag) ?? throw new InvalidOperationException($"No object is tagged '{tag}'.");
}
