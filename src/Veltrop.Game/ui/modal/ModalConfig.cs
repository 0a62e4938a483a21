namespace Veltrop.Ui;

/// <summary>What modal dialogues are made from.</summary>
public sealed class ModalConfig : Asset
{
    public required SceneObject modalWindowPrefab;

    /// <summary>The background of the last of several buttons.</summary>
    public required Sprite buttonGreen;

    public required Sprite buttonBlue;
}
