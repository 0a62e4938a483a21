namespace Veltrop.Engine;

/// <summary>
/// A texture that is drawn into. What <see cref="Blit"/> draws can be read back; what a camera draws cannot.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Samples for each pixel when a camera draws into it; more than one smooths edges.</summary>
    public int Samples { get; init; } = 1;

    public bool IsReleased { get; private set; }

    /// <summary>Covers the whole texture with another one, seen through a material.</summary>
    public void Blit(Texture source, Material material)
    {
        var baseColor = material.GetColor(ShaderProperty.BaseColor);
        Fill(material.Shader == Shader.RampRemap
            ? uv => Color.Lerp(baseColor, Color.White, source.Sample(uv).R)
            : uv => source.Sample(uv) * material.Color);
    }

    /// <summary>Ends its life: cameras no longer draw into it, and the host frees its memory.</summary>
    public void Release() => IsReleased = true;
}
