namespace Veltrop.Inventory.Skins;

/// <summary>One entity for each skin of the catalogue.</summary>
public sealed class SkinComponent : IComponent
{
    public PlayerSkin config = null!;
}

[AddedEvent]
public sealed class UnlockedComponent : IComponent;

/// <summary>The skin is unlocked and the player has not looked at it yet.</summary>
[AddedEvent, RemovedEvent]
public sealed class NotSeenComponent : IComponent;

/// <summary>On the player: the worn skin.</summary>
public sealed class CurrentEquippedSkinComponent : IComponent
{
    public PlayerSkin value = null!;
}

[AddedEvent, Cleanup]
public sealed class ChangeSkinRequestComponent : IComponent
{
    public PlayerSkin skin = null!;
}

[AddedEvent, Cleanup]
public sealed class UnlockSkinRequestComponent : IComponent
{
    public MetaEntity skinEntity = null!;
}

[Unique]
public sealed class UnlockedSkinCacheComponent : IComponent
{
    public HashSet<int> value = null!;
}
