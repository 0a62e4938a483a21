/*
 * Pairs a pooled model with a render texture while the stage is in use. Intiialize sets both up,
 * and ClearReferences must run before the next Intiialize, which overwrites the old references
 * without releasing them.
 */
namespace Veltrop.Ui;

/// <summary>A stage on which a camera films one model into a texture.</summary>
public sealed class ModelRenderTextureObject : Component
{
    public required Camera cam;
    public required Transform modelPosition;

    [Inject] private readonly ObjectPoolService _objectPoolService = null!;

    private SceneObject? _model;

    public Camera Camera => cam;

    public RenderTexture? RenderTexture { get; private set; }

    public RenderTexture Intiialize(SceneObject modelTemplate, int textureWidth, int textureHeight)
    {
        _model = _objectPoolService.Create(modelTemplate);
        _model.Transform.SetParent(modelPosition);
        _model.At(0f, 0f).Turned(0f, 0f, 0f);
        return cam.Target = RenderTexture = new(textureWidth, textureHeight);
    }

    public void DestroyModelObject()
    {
        if (_model is not null)
            _objectPoolService.Destroy(_model);
        // Forgetting the model keeps a second call from returning it to the pool twice.
        _model = null;
    }

    public void ReleaseTexture()
    {
        RenderTexture?.Release();
        // The camera lets go of the texture too, so it does not go on targeting a released one.
        cam.Target = RenderTexture = null;
    }

    public void ClearReferences()
    {
        DestroyModelObject();
        ReleaseTexture();
    }
}
