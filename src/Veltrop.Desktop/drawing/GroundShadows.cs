namespace Veltrop.Desktop;

/// <summary>
/// A map of the light on the ground, seen from above, with a soft blot under each caster. Surfaces look it up by
/// their place, so a shadow follows the bend and ends at the edge of a tile.
/// </summary>
internal sealed class GroundShadows : IDisposable
{
    /// <summary>The side of the mapped square, in world units.</summary>
    private const float Reach = 32f;

    private readonly GraphicsDevice _device;
    private readonly ShaderProgram _program = new("shadow");
    private readonly Geometry _blots = Geometry.OfQuads(1);
    private DeviceTexture? _map;

    public GroundShadows(GraphicsDevice device)
    {
        _device = device;
        Gl.Attribute<Bounds>(0, 3, Gl.Float, offset: 0, isPerInstance: true);
        Gl.Attribute<Bounds>(1, 3, Gl.Float, offset: 12, isPerInstance: true);
    }

    public uint Texture { get; private set; }

    /// <summary>The map's corner in x and z, and one over its side.</summary>
    public Vector3 Area { get; private set; }

    /// <summary>Leaves the map as the surface that is drawn into.</summary>
    public void Draw(CameraPass pass)
    {
        var resolution = Graphics.Quality.ShadowResolution;
        Texture = _device.WhiteTexture;
        if (resolution == 0 || pass.ShadowCasters.IsEmpty)
            return;

        var map = DeviceTexture.Keep(ref _map, new(resolution, resolution));
        Area = AreaAround(GroundInView(pass), Reach / resolution);
        map.SurfaceWith(1).Begin(Color.White);
        _program.Use();
        _program.Set("area", Area);
        _program.Set("light", Lighting.LightDirection);
        _program.Set("groundHeight", Lighting.GroundHeight);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.SetDepth(DepthComparison.Always, writes: false);
        Gl.Refill(_blots.Vertices, pass.ShadowCasters);
        _device.Draw(_blots, 6, pass.ShadowCasters.Length);
        Texture = map.Id;
    }

    public void Dispose()
    {
        _program.Dispose();
        _blots.Dispose();
        _map?.Dispose();
    }

    private static Vector3 GroundInView(CameraPass pass)
    {
        var forward = pass.Rotation.Turn(Vector3.UnitZ);
        var distance = (pass.Eye.Y - Lighting.GroundHeight) / Math.Max(-forward.Y, 0.01f);
        return pass.Eye + forward * Math.Min(distance, Reach);
    }

    // The map moves by whole pixels, or resting shadows would shimmer.
    private static Vector3 AreaAround(Vector3 center, float pixel) =>
        new(Vector2.Round(new Vector2(center.X, center.Z) / pixel) * pixel - new Vector2(Reach / 2f), 1f / Reach);
}
