namespace Veltrop.Desktop;

/// <summary>
/// Smooths the edges of a finished picture by blurring along them: rougher than sampling, and cheaper.
/// </summary>
internal sealed class EdgeFilter(GraphicsDevice device) : IDisposable
{
    private readonly ShaderProgram _find = new("edges", "FIND");
    private readonly ShaderProgram _blur = new("edges");
    private readonly Geometry _quad = Geometry.OfQuads(1);
    private DeviceTexture? _input;

    /// <summary>Where to draw the picture that is to be smoothed.</summary>
    public Surface InputOf(Vector2Int size) => DeviceTexture.Keep(ref _input, size).SurfaceWith(1);

    /// <summary>Draws the smoothed picture into the surface that is in use, and spoils that surface's depth.</summary>
    public void Draw()
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();

        // A software renderer runs both sides of a branch, but skips what fails the depth test. So the first pass
        // copies the picture and marks the edges in the depth, and the costly second one runs only there.
        Gl.SetDepth(DepthComparison.Always, writes: true);
        Draw(_find);
        Gl.SetDepth(DepthComparison.Less, writes: false);
        Draw(_blur);
    }

    public void Dispose()
    {
        _find.Dispose();
        _blur.Dispose();
        _quad.Dispose();
        _input?.Dispose();
    }

    private void Draw(ShaderProgram program)
    {
        program.Use();
        program.SetTexture("picture", 0, _input!.Id);
        program.Set("pixelSize", Vector2.One / new Vector2(_input.Size.X, _input.Size.Y));
        device.Draw(_quad, 6);
    }
}
