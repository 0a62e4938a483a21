namespace Veltrop.Inventory.Skins;

/// <summary>One look of the player; its name is its identifier in the store and in the texts.</summary>
public sealed class PlayerSkin : Asset
{
    /// <summary>Spawned under the player. One of its objects carries the <see cref="SkinPreview"/>.</summary>
    public required SceneObject prefab;

    public Trigger? unlockedOn;
    public required CharacterSoundsSetConfig soundSet;

    public string UnlockedKey => $"vlt.skins.{Name}_unlocked";

    /// <summary>Despite its text, this key holds true while the skin has not been seen.</summary>
    public string NotSeenKey => $"vlt.skins.{Name}_seen";
}
