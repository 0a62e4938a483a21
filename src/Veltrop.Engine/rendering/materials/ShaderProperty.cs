namespace Veltrop.Engine;

/// <summary>The id of a named value that shaders read. The same name always gives the same id.</summary>
public readonly record struct ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = [];

    private readonly int _id;

    private ShaderProperty(int id) => _id = id;

    public static ShaderProperty Color { get; } = Named("_Color");
    public static ShaderProperty MainTexture { get; } = Named("_MainTex");

    /// <summary>A texture that the colour is multiplied by: its left end in shade, its right end in light.</summary>
    public static ShaderProperty Ramp { get; } = Named("_Ramp");

    public static ShaderProperty BaseColor { get; } = Named("_BaseColor");
    public static ShaderProperty StartColor { get; } = Named("_StartColor");
    public static ShaderProperty EndColor { get; } = Named("_EndColor");

    /// <summary>Global: the tint of the shadows on the ground, with their strength as alpha.</summary>
    public static ShaderProperty ShadowColor { get; } = Named("_ShadowColor");

    /// <summary>How grey <see cref="Shader.GrayScale"/> draws, from 0 to 1 (the default).</summary>
    public static ShaderProperty GrayScale { get; } = Named("_GSF");

    /// <summary>How far into shade an object goes when it stands in a cell whose x + z is odd, from 0 to 1.</summary>
    public static ShaderProperty RowShade { get; } = Named("_RowShade");

    /// <summary>The height of a swell that runs over the surface and makes it glint.</summary>
    public static ShaderProperty Wave { get; } = Named("_Wave");

    /// <summary>How much the surface fades into the sky as it sinks, from 0 to 1 (the default).</summary>
    public static ShaderProperty SinkFade { get; } = Named("_SinkFade");

    /// <summary>The <see cref="DepthComparison"/> of an interface that stands in the world.</summary>
    public static ShaderProperty DepthTest { get; } = Named("_DepthTest");

    public static ShaderProperty Named(string name)
    {
        Ids.TryAdd(name, Ids.Count);
        return new(Ids[name]);
    }
}
