namespace Veltrop.Inventory.Skins;

/// <summary>Makes its button mark every unlocked skin as seen.</summary>
public sealed class SetAllAsSeenBehaviour : Component
{
    [Inject]
    public void Init(SkinsService skinService) => Owner.Require<Button>().Clicked += skinService.SetSkinsAsSeen;
}
