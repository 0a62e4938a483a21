/*
 * Shows its object while the bound skin is marked as new, and refreshes whenever such a mark is
 * added or removed.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>The "new" badge of one skin.</summary>
public sealed class IsNotSeenBehaviour : SkinViewElementBehaviour, INotSeenListener, INotSeenRemovedListener
{
    [Inject] private readonly Contexts _contexts = null!;

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        _contexts.meta.CreateEntity().AddNotSeenListener(this);
        _contexts.meta.CreateEntity().AddNotSeenRemovedListener(this);
    }

    /// <summary>
    /// The event's entity is ignored: Refresh reads the bound skin's own mark, so news of another
    /// skin cannot switch this badge wrongly.
    /// </summary>
    public void OnNotSeen(MetaEntity entity) => Refresh();

    public void OnNotSeenRemoved(MetaEntity entity) => Refresh();

    protected override void Refresh() => Owner.SetActive(SkinEntity.isNotSeen);
}
