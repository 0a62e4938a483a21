/*
 * Paints the sky in two instanced draws of one shared quad: first the gradient with its diamonds,
 * then the clouds, blended over it. Both test depth without writing it, so solid things must be
 * drawn before Draw is called.
 */
namespace Veltrop.Desktop;

/// <summary>Draws the gradient, its diamonds and its clouds wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter(GraphicsDevice device) : IDisposable
{
    /// <summary>In a square picture; a wider one has more.</summary>
    private const float Diamonds = 30f;

    private const float Clouds = 9f;

    private readonly ShaderProgram _program = new("sky");
    private readonly ShaderProgram _clouds = new("cloud");
    private readonly Geometry _quad = Geometry.OfQuads(1);

    public void Draw(Material sky, float aspect)
    {
        _program.Use();
        _program.Set("bottom", sky.GetColor(ShaderProperty.StartColor));
        _program.Set("top", sky.GetColor(ShaderProperty.EndColor));
        _program.Set("aspect", aspect);
        _program.Set("time", Time.Real);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.SetDepth(DepthComparison.LessOrEqual, writes: false);
        // One instance more than there are diamonds: an aspect of 0.5 gives 1 + 15 = 16.
        device.Draw(_quad, 6, 1 + (int)(Diamonds * aspect));

        // Grows with the root of the aspect and is rounded up: 0.5 gives 9 * 0.707 = 6.36, so 7
        // clouds.
        var count = MathF.Ceiling(Clouds * MathF.Sqrt(aspect));
        _clouds.Use();
        _clouds.Set("aspect", aspect);
        _clouds.Set("time", Time.Real);
        _clouds.Set("count", count);
        device.Draw(_quad, 6, (int)count);
    }

    public void Dispose()
    {
        _program.Dispose();
        _clouds.Dispose();
        _quad.Dispose();
    }
}
