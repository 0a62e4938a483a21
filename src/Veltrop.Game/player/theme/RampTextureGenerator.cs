namespace Veltrop;

/// <summary>Bakes the current theme's shades into the ramps that the world's materials are lit by.</summary>
public sealed class RampTextureGenerator(LevelsConfig config, Contexts contexts)
{
    private readonly Material _remap = config.rampTextureRemapMaterial.Copy();

    public void BakeRampTextures()
    {
        var colors = contexts.CurrentColors;
        Generate(config.playerRampRT, colors.PlayerRampBase);
        Generate(config.enemyRampRT, colors.EnemyRampBase);
        Generate(config.boardRampRT, colors.BoardRampBase);
    }

    public void Generate(RenderTexture rt, Color color)
    {
        _remap.Set(ShaderProperty.BaseColor, color);
        rt.Blit(config.rampBaseTexture, _remap);
    }
}
