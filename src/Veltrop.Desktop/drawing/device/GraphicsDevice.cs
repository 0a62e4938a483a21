namespace Veltrop.Desktop;

/// <summary>What all painters share: the textures, and the count of their draw calls.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private readonly DeviceCache<Texture, DeviceTexture> _textures = new(texture => new(texture));
    private readonly DeviceTexture _white = new(Texture.Paint(1, 1, _ => Color.White));

    public int DrawCalls { get; private set; }

    /// <summary>Sampled like every other one, since a software renderer compiles a shader anew for each way.</summary>
    public uint WhiteTexture => _white.Id;

    /// <summary>
    /// The up-to-date copy of a texture; white for none. Uploading unbinds, so ask before binding any.
    /// </summary>
    public uint IdOf(Texture? texture)
    {
        if (texture is null)
            return WhiteTexture;

        var copy = _textures[texture];
        copy.CatchUpWith(texture);
        return copy.Id;
    }

    public Surface SurfaceOf(RenderTexture texture) => _textures[texture].SurfaceWith(texture.Samples);

    public void Draw(Geometry geometry, int indexCount, int instanceCount = 1)
    {
        geometry.Draw(indexCount, instanceCount);
        DrawCalls++;
    }

    public void BeginFrame()
    {
        DrawCalls = 0;
        _textures.NextFrame();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _white.Dispose();
    }
}
