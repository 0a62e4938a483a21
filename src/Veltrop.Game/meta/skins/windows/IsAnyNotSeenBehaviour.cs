/*
 * Shows or hides its object by the number of unseen skins. Its listeners run when the mark is
 * added or removed, and each call counts anew through SkinsService, so there is no tally to keep
 * in step.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>The badge that shows while any skin is new.</summary>
public sealed class IsAnyNotSeenBehaviour : Component, INotSeenListener, INotSeenRemovedListener
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SkinsService _skinsService = null!;

    [Inject]
    public void Init()
    {
        _contexts.meta.CreateEntity().AddNotSeenListener(this);
        _contexts.meta.CreateEntity().AddNotSeenRemovedListener(this);
        // Sets the first state, before any change is reported.
        Refresh();
    }

    public void OnNotSeen(MetaEntity entity) => Refresh();

    public void OnNotSeenRemoved(MetaEntity entity) => Refresh();

    private void Refresh() => Owner.SetActive(_skinsService.NotSeenSkinsCount() > 0);
}
