/*
 * Keeps colours, numbers and textures in three separate tables, so setting a property as one kind
 * leaves its values of the other kinds alone. Material builds its named properties on these tables
 * and duplicates itself through CopyTo.
 */
namespace Veltrop.Engine;

/// <summary>Values for shaders by property: those of one material, or the global ones.</summary>
public class ShaderValues : Asset
{
    private readonly Dictionary<ShaderProperty, Color> _colors = [];
    private readonly Dictionary<ShaderProperty, float> _numbers = [];
    private readonly Dictionary<ShaderProperty, Texture?> _textures = [];

    /// <summary>The colour, else the fallback, else white.</summary>
    public Color GetColor(ShaderProperty property, Color? fallback = null) =>
        _colors.TryGetValue(property, out var color) ? color : fallback ?? Color.White;

    /// <summary>
    /// A stored 0 wins over the fallback: an unset DepthTest reads 3, LessOrEqual, but one set to 0
    /// reads Never.
    /// </summary>
    public float GetNumber(ShaderProperty property, float fallback = 0f) =>
        _numbers.TryGetValue(property, out var number) ? number : fallback;

    public void Set(ShaderProperty property, Color value) => _colors[property] = value;

    public void Set(ShaderProperty property, float value) => _numbers[property] = value;

    /// <summary>
    /// Null both for a property never set and for one set to null.
    /// </summary>
    internal Texture? GetTexture(ShaderProperty property) => _textures.GetValueOrDefault(property);

    internal void Set(ShaderProperty property, Texture? value) => _textures[property] = value;

    /// <summary>
    /// Merges into the other: what only it holds stays. Textures are passed on by reference, so
    /// both then share them.
    /// </summary>
    private protected void CopyTo(ShaderValues other)
    {
        foreach (var (property, value) in _colors)
            other.Set(property, value);
        foreach (var (property, value) in _numbers)
            other.Set(property, value);
        foreach (var (property, value) in _textures)
            other.Set(property, value);
    }
}
