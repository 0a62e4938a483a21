namespace Veltrop.Ui;

/// <summary>Lets an interface that stands in the world draw over the scenery.</summary>
public static class WorldUiExtensions
{
    public static void SetOnTop(this Graphic image, DepthComparison comparison) =>
        image.Material = GetModifiedMaterial(image.Material ?? new(Shader.Interface), comparison);

    public static Material GetModifiedMaterial(Material source, DepthComparison comparison)
    {
        var copy = source.Copy();
        copy.DepthTest = comparison;
        return copy;
    }
}
