namespace Veltrop.Inventory.Skins;

/// <summary>
/// One look of the player. Its name is its identifier in the store and the code of its text in every language, so once
/// shipped it never changes; it starts with the skin's rank, since the windows order the skins by name, descending.
/// </summary>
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
