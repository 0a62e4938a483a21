/*
 * Turns a request to change skin into the skin the player wears. The collector gathers the request
 * entities of a pass, and the skin of the first replaces the one on the player entity; the other
 * requests of that pass are dropped. Each entity in the skin-view group is then told to change its
 * model.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Puts on the first skin that is asked for in a pass.</summary>
public sealed class ChangeSkinSystem(Contexts contexts)
    : ReactiveSystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.ChangeSkinRequest))
{
    private readonly Group<CoreEntity> _skinViews = contexts.core.GetGroup(CoreMatcher.SkinView);

    protected override bool Filter(RequestsEntity entity) => entity.hasChangeSkinRequest;

    protected override void Execute(List<RequestsEntity> entities) => ChangeSkin(entities[0]);

    private void ChangeSkin(RequestsEntity request)
    {
        var skin = request.changeSkinRequest.skin;
        // Replaced before the views are told, so a view that reads the player finds the new skin.
        contexts.core.RequirePlayer().ReplaceCurrentEquippedSkin(skin);
        NotifySkinViews(skin);
    }

    private void NotifySkinViews(PlayerSkin newSkin)
    {
        foreach (var entity in _skinViews)
            entity.skinView.instance.ChangeSkin(newSkin);
    }
}
