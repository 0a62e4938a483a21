/*
 * Hands out a render texture per filmed model and later finds the stage again by that texture.
 * GetRenderTexture takes a stage from the pool, has it create the model and the texture, and gives
 * it the first free place in the row. RemoveTexture empties that place and returns the stage.
 * Callers keep the texture as their handle for RemoveTexture and SetCameraActive.
 */
namespace Veltrop.Ui;

/// <summary>Films models into textures for the interface, each on a stage of its own.</summary>
public sealed class ModelRenderTextureMaker : Component
{
    private const float _modelsPositionOffset = 5f;

    /// <summary>Carries a <see cref="ModelRenderTextureObject"/>.</summary>
    public required SceneObject stageTemplate;

    [Inject] private readonly ObjectPoolService _objectPoolService = null!;

    // An entry's index is its stage's place in the row, so a freed entry stays, empty.
    private readonly List<ModelRenderTextureObject?> _renderTextures = [];

    public RenderTexture GetRenderTexture(
        SceneObject modelTemplate, int textureWidth, int textureHeight, string? animToPlay = null)
    {
        var stage = _objectPoolService.Create(stageTemplate).Require<ModelRenderTextureObject>();
        var texture = stage.Intiialize(modelTemplate, textureWidth, textureHeight);
        // Makes sure that a free place exists, then takes the lowest: with places 0 and 2 taken,
        // index is 1 and the stage stands at 5.
        if (!_renderTextures.Contains(null))
            _renderTextures.Add(null);
        var index = _renderTextures.IndexOf(null);
        _renderTextures[index] = stage;

        stage.Transform.SetParent(Transform);
        stage.Owner.At(_modelsPositionOffset * index, 0f).Turned(0f, 180f, 0f);
        if (!string.IsNullOrEmpty(animToPlay))
            stage.Owner.GetInChildren<Animator>()?.TryPlay(animToPlay);
        return texture;
    }

    public void RemoveTexture(RenderTexture texture)
    {
        // A texture that belongs to no stage, such as one already removed, is ignored.
        if (StageOf(texture) is not { } stage)
            return;

        // The stage gives up its model and texture before it returns to the pool itself.
        stage.ClearReferences();
        _renderTextures[_renderTextures.IndexOf(stage)] = null;
        _objectPoolService.Destroy(stage.Owner);
    }

    public void SetCameraActive(bool active, RenderTexture texture) => StageOf(texture)?.Camera.Owner.SetActive(active);

    private ModelRenderTextureObject? StageOf(RenderTexture texture) =>
        _renderTextures.Find(stage => stage?.RenderTexture == texture);
}
