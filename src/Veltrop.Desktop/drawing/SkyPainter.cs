namespace Veltrop.Desktop;

/// <summary>Draws the gradient and its drifting diamonds wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter(GraphicsDevice device) : IDisposable
{
    /// <summary>In a square picture; a wider one has more.</summary>
    private const float Diamonds = 30f;

    private readonly ShaderProgram _program = new("sky");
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
        device.Draw(_quad, 6, 1 + (int)(Diamonds * aspect));
    }

    public void Dispose()
    {
        _program.Dispose();
        _quad.Dispose();
    }
}
