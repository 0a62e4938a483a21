namespace Veltrop;

/// <summary>Hands its colour to all shaders as that of the shadows, whenever it changes.</summary>
public sealed class ShadowColor : Behaviour
{
    public const string PROPERTY = "_ShadowColor";

    public Color shadowColor;

    private Color _pushed;

    protected override void Update()
    {
        if (shadowColor != _pushed)
            Graphics.Globals.Set(ShaderProperty.Named(PROPERTY), _pushed = shadowColor);
    }
}
