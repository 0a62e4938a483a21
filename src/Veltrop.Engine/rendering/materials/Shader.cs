namespace Veltrop.Engine;

/// <summary>How what is drawn meets what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>One of the ways in which a surface can be drawn.</summary>
public sealed class Shader : Asset
{
    /// <summary>The tag of every shader that is meant for meshes in the world.</summary>
    public const string RenderTypeTag = "RenderType";

    private static readonly Dictionary<string, Shader> ByName = [];

    private readonly string? _tag;

    private Shader(string name, Blending blending, bool isLit = false, string? tag = RenderTypeTag)
    {
        (Name, Blending, IsLit, _tag) = (name, blending, isLit, tag);
        ByName.Add(name, this);
    }

    /// <summary>Solid, and shaded by its ramp.</summary>
    public static Shader Lit { get; } = new("Lit", Blending.Opaque, isLit: true);

    public static Shader Unlit { get; } = new("Unlit", Blending.Opaque);

    /// <summary>Flat and see-through, as smoke is.</summary>
    public static Shader Transparent { get; } = new("Transparent", Blending.Alpha);

    /// <summary>Adds its light to the picture, as fire does.</summary>
    public static Shader Additive { get; } = new("Additive", Blending.Additive);

    /// <summary>Takes the colour out of a mesh or an image, by <see cref="ShaderProperty.GrayScale"/>.</summary>
    public static Shader GrayScale { get; } = new("GrayScale", Blending.Opaque, isLit: true);

    /// <summary>A replacement for inspecting a scene: every surface shows what is behind it.</summary>
    public static Shader ShowTransparent { get; } =
        new("Replacement/ReplacementShowTransparent", Blending.Alpha, isLit: true);

    /// <summary>
    /// From the start colour at the bottom to the end colour at the top. On an image it spans the texture coordinates;
    /// on a mesh renderer, which then needs no mesh, it is the sky behind everything.
    /// </summary>
    public static Shader Gradient { get; } = new("Gradient", Blending.Opaque, tag: null);

    /// <summary>What the interface is drawn with when it names no material.</summary>
    public static Shader Interface { get; } = new("Interface", Blending.Alpha, tag: null);

    /// <summary>For a blit: turns black into <see cref="ShaderProperty.BaseColor"/> and leaves white white.</summary>
    public static Shader RampRemap { get; } = new("RampRemap", Blending.Opaque, tag: null);

    public Blending Blending { get; }

    public bool IsLit { get; }

    public static Shader Named(string name) => ByName[name];

    internal bool HasTag(string tag) => tag == _tag;
}
