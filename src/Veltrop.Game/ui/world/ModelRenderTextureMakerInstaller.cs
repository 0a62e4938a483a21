/*
 * Binds the instance assigned to its field rather than having the container create one, so those
 * who inject it share that maker's stages.
 */
namespace Veltrop.Ui;

/// <summary>Binds the scene's <see cref="ModelRenderTextureMaker"/>.</summary>
public sealed class ModelRenderTextureMakerInstaller : IInstaller
{
    public required ModelRenderTextureMaker modelRenderTextureMaker;

    public void InstallBindings(Container container) => container.Instance(modelRenderTextureMaker);
}
