namespace Veltrop.Inventory.Skins;

/// <summary>One look of the player; its name is its identifier in the store and in the texts.</summary>
public sealed class PlayerSkin : Asset
{
    public required SceneObject prefab;
    public ProgressionTrigger? unlockedOn;
}
