namespace Veltrop.Desktop;

/// <summary>
/// Smooths the edges of a finished picture by blurring along them: rougher than sampling, and cheaper.
/// </summary>
internal sealed class EdgeFilter(GraphicsDevice device) : IDisposable
{
    private readonly ShaderProgram _program = new("edges");
    private readonly Geometry _quad = Geometry.OfQuads(1);
    private DeviceTexture? _input;

    /// <summary>Where to draw the picture that is to be smoothed.</summary>
    public Surface InputOf(Vector2Int size) => DeviceTexture.Keep(ref _input, size).SurfaceWith(1);

    /// <summary>Draws the smoothed picture into the surface that is in use.</summary>
    public void Draw()
    {
        _program.Use();
        _program.SetTexture("picture", 0, _input!.Id);
        _program.Set("pixelSize", Vector2.One / new Vector2(_input.Size.X, _input.Size.Y));
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.SetDepth(DepthComparison.Always, writes: false);
        device.Draw(_quad, 6);
    }

    public void Dispose()
    {
        _program.Dispose();
        _quad.Dispose();
        _input?.Dispose();
    }
}
