namespace Veltrop;

/// <summary>Binds the material and the colour of controls that cannot be used.</summary>
public sealed class UIGrayScaleMaterialInstaller : IInstaller
{
    public const string Id = "unaffordable";

    public required Material grayscale;
    public Color color;

    public void InstallBindings(Container container)
    {
        container.Instance(grayscale).WithId(Id);
        container.Instance(color).WithId(Id);
    }
}
