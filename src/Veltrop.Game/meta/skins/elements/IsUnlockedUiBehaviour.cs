namespace Veltrop.Inventory.Skins;

/// <summary>Keeps its object active only while the skin is unlocked, or only while it is locked.</summary>
public sealed class IsUnlockedUiBehaviour : SkinViewElementBehaviour, IChangeSkinRequestListener, IUnlockedListener
{
    /// <summary>Whether the object is for an unlocked skin.</summary>
    public bool shouldBeEnabled;

    [Inject] private readonly Contexts _contexts = null!;

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        _contexts.requests.CreateEntity().AddChangeSkinRequestListener(this);
        _contexts.meta.CreateEntity().AddUnlockedListener(this);
    }

    public void OnChangeSkinRequest(RequestsEntity entity, PlayerSkin skin) => Refresh();

    public void OnUnlocked(MetaEntity entity) => Refresh();

    protected override void Refresh() => Owner.SetActive(SkinEntity.isUnlocked == shouldBeEnabled);
}
