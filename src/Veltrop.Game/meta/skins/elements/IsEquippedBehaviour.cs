namespace Veltrop.Inventory.Skins;

/// <summary>Keeps its object active only while the skin is worn, or only while it is not.</summary>
public sealed class IsEquippedBehaviour : SkinViewElementBehaviour, IChangeSkinRequestListener
{
    /// <summary>Whether the object is for the worn skin.</summary>
    public bool enable;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SkinsService _skinsService = null!;

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        _contexts.requests.CreateEntity().AddChangeSkinRequestListener(this);
    }

    public void OnChangeSkinRequest(RequestsEntity entity, PlayerSkin skin) => Refresh();

    protected override void Refresh() => Owner.SetActive(_skinsService.IsEquipped(Skin) == enable);
}
