namespace Veltrop.Engine;

/// <summary>A shader with its values. Everything that shares a material changes with it.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    public Material(Shader shader, Color color) : this(shader) => Color = color;

    public Shader Shader { get; set; } = shader;

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => Set(ShaderProperty.Color, value);
    }

    public Texture? Texture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => Set(ShaderProperty.MainTexture, value);
    }

    /// <summary>The part of <see cref="Texture"/> that a mesh shows: its offset and scale.</summary>
    public Rect TextureRegion { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>See <see cref="ShaderProperty.Ramp"/>. Without one, the shade is a deeper tone of the colour.</summary>
    public Texture? Ramp
    {
        get => GetTexture(ShaderProperty.Ramp);
        set => Set(ShaderProperty.Ramp, value);
    }

    public DepthComparison DepthTest
    {
        get => (DepthComparison)GetNumber(ShaderProperty.DepthTest, (float)DepthComparison.LessOrEqual);
        set => Set(ShaderProperty.DepthTest, (float)value);
    }

    public Material With(ShaderProperty property, float value)
    {
        Set(property, value);
        return this;
    }

    public Material With(ShaderProperty property, Color value)
    {
        Set(property, value);
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, TextureRegion = TextureRegion };
        CopyTo(copy);
        return copy;
    }
}
