namespace Veltrop;

/// <summary>How the levels differ from one another.</summary>
public sealed class LevelsConfig : Asset
{
    public List<ColorSchema> colorSchemas = [];
    public required Texture rampBaseTexture;
    public required Material rampTextureRemapMaterial;
    public required RenderTexture enemyRampRT;
    public required RenderTexture boardRampRT;
    public required RenderTexture playerRampRT;
}
