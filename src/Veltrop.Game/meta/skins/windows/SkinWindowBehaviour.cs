namespace Veltrop.Inventory.Skins;

/// <summary>Fills the grid on its object with a cell for each skin, when it is first shown.</summary>
public sealed class SkinWindowBehaviour : Behaviour
{
    public required SceneObject skinElementPrefab;

    [Inject] private readonly SkinsService _skinsService = null!;
    [Inject] private readonly ObjectPoolService _objectPoolService = null!;

    /// <summary>Has nothing to add: the cell of a locked skin shows its details all the time.</summary>
    public void ShowDetails(MetaEntity skinEntity)
    {
    }

    protected override void Start() => SpawnSkins();

    private void SpawnSkins()
    {
        foreach (var skinEntity in _skinsService.GetSkinsGroup())
            SkinViewElementBehaviour.InitializeElement(SpawnSkinObject(), skinEntity);
    }

    private SceneObject SpawnSkinObject()
    {
        var cell = _objectPoolService.Create(skinElementPrefab);
        cell.Transform.SetParent(Transform);
        cell.Transform.LocalScale = Vector3.One;
        return cell;
    }
}
