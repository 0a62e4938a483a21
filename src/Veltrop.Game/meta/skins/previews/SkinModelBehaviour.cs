/*
 * Builds the model that a window shows for a skin. Init finds the part of the skin's template
 * marked by SkinPreview, takes a copy from the pool and places it below this object. It then swaps
 * the copy's colouring components for preview ones, has unlockedBehaviour set the materials, and
 * last gives the preview components their skin.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Stands the skin's model below its object, once: it does not follow updates.</summary>
public sealed class SkinModelBehaviour : SkinViewElementBehaviour
{
    public float skinModelYOffset = -43f;
    public float skinModelZOffset = -30f;
    public float modelScale = 80f;

    /// <summary>Euler angles.</summary>
    public Vector3 rotation;

    public required IsUnlockedBehaviour unlockedBehaviour;

    [Inject] private readonly ObjectPoolService _poolService = null!;
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly MaterialsSet _materials = null!;

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        SetModel(FindPreviewPrefab());
    }

    public override void UpdateEntity(MetaEntity skinEntity)
    {
    }

    public void InitializeUnlockedMaterials() => unlockedBehaviour.SetMaterial();

    /// <summary>Returns the models to their pools.</summary>
    public void ClearChildren()
    {
        // The children are copied to an array first, because returning one to the pool can change
        // the collection being walked.
        foreach (var child in Transform.Children.ToArray())
            _poolService.Destroy(child.Owner);
    }

    private SceneObject FindPreviewPrefab() => Skin.prefab.GetInChildren<SkinPreview>()?.Owner
        ?? throw new InvalidOperationException($"The template of '{Skin.Name}' has no {nameof(SkinPreview)}.");

    private void SetModel(SceneObject preview)
    {
        var model = _poolService.Create(preview).Transform;
        model.SetParent(Transform);
        model.LocalEuler = rotation;
        model.LocalScale = new(modelScale);
        // X stays as it is after parenting; with the default offsets the model stands at Y -43 and
        // Z -30.
        model.LocalPosition = model.LocalPosition with { Y = skinModelYOffset, Z = skinModelZOffset };
        ChangeMaterialScripts(model);
        // SetMaterial searches the meshes that are below its object at that moment, so the model
        // has to be parented before this.
        InitializeUnlockedMaterials();
        InitializePreviewColors(model);
    }

    // The player's own colouring would paint a locked skin too.
    private void ChangeMaterialScripts(Transform model)
    {
        foreach (var part in model.Children)
        {
            // Only direct children are looked at. A pooled model that has been through here before
            // has lost this component, so its parts are skipped and do not get a second preview
            // component.
            if (part.Owner.Get<ColoredSkinBehaviour>() is not { } colored)
                continue;

            // IsLight is carried over before the old component goes, so a light part stays light.
            part.Owner.Add(new PreviewColoredSkinBehaviour { IsLight = colored.IsLight }).Setup(_contexts, _materials);
            colored.Remove();
        }
    }

    private void InitializePreviewColors(Transform model)
    {
        // Until this call a new preview component has no skin and ignores colour changes.
        foreach (var colored in model.Owner.GetAllInChildren<PreviewColoredSkinBehaviour>(includeInactive: true))
            colored.Init(SkinEntity);
    }
}
