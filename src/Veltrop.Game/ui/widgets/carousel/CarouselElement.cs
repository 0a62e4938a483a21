namespace Veltrop.Ui;

/// <summary>An element of a swiper: builds the model of its asset, and can grey it out.</summary>
public abstract class CarouselElement : ScrolledListElement<Asset>
{
    public Shader grayScaleShader = Shader.GrayScale;
    public Shader normalShader = Shader.Lit;
    public Renderer? ignoredRenderer;
    public float grayscaleIntensity = 0.8f;

    private readonly List<Material> _materials = [];

    public override void SetData(Asset data, Transform parentTransform)
    {
        base.SetData(data, parentTransform);
        _materials.Clear();
        CreateObject(data);
        CacheMaterials();
        Refresh();
    }

    /// <summary>Gives each mesh below the element a material of its own, so that no other object is greyed.</summary>
    public void CacheMaterials()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer != ignoredRenderer && !_materials.Contains(renderer.OwnMaterial))
                _materials.Add(renderer.OwnMaterial);
        }
    }

    public void SetUnlockedMaterial(bool isUnlocked)
    {
        foreach (var material in _materials)
        {
            material.Shader = isUnlocked ? normalShader : grayScaleShader;
            if (!isUnlocked)
                material.Set(ShaderProperty.GrayScale, grayscaleIntensity);
        }
    }

    public abstract void Refresh();

    protected abstract void CreateObject(Asset data);
}
