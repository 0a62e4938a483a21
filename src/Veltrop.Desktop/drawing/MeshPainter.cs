/*
 * Draws batches of mesh instances with one of two shader programs, plain or textured. Draw sets up
 * the whole state of a batch: textures, the values from SetSurface, SetWorld and SetAir, then
 * blending, culling and depth. It takes the geometry from a cache that is given Upload to make it,
 * refills one shared instance buffer and draws. BeginFrame moves the cache on to the next frame.
 * For a world pass GroundShadows must have drawn first, because SetWorld reads its texture and
 * area.
 */
namespace Veltrop.Desktop;

/// <summary>Draws all instances of a batch in one call.</summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    /// <summary>
    /// Light that only added would be lost on a pale board, so it also covers this much of what is behind.
    /// </summary>
    private const float AdditiveCover = 0.4f;

    private const float SeeThroughAlpha = 0.35f;

    private static readonly Color DefaultShadow = new(0.6f, 0.55f, 0.7f, 0.85f);

    private readonly GraphicsDevice _device;
    private readonly GroundShadows _shadows;
    private readonly ShaderProgram _plain = new("mesh");
    private readonly ShaderProgram _textured = new("mesh", "TEXTURED");
    /// <summary>
    /// Shared by all geometries: Upload ties each one's instance attributes to this buffer, and
    /// Draw refills it before every call. It must therefore live as long as the cached geometries.
    /// </summary>
    private readonly uint _instances = Rlgl.LoadVertexBuffer(null, 0, true);
    private readonly DeviceCache<Mesh, Geometry> _meshes;

    public MeshPainter(GraphicsDevice device, GroundShadows shadows) =>
        (_device, _shadows, _meshes) = (device, shadows, new(Upload));

    public void BeginFrame() => _meshes.NextFrame();

    public void Draw(
        in MeshView view, BatchKey key, Shader shader, ReadOnlySpan<MeshInstance> instances, float alpha = 1f)
    {
        var material = key.Material;
        var (ramp, texture) = (_device.IdOf(material.Ramp), _device.IdOf(material.Texture));
        var program = material.Texture is null ? _plain : _textured;
        program.Use();
        program.SetTexture("ramp", 0, ramp);
        program.SetTexture("mainTexture", 1, texture);
        program.SetProjection("viewProjection", view.ViewProjection);
        program.Set("light", view.Light);
        // A ShowTransparent batch with alpha 1 is drawn at 0.35, and with alpha 0.5 at 0.175.
        program.Set("opacity", shader == Shader.ShowTransparent ? alpha * SeeThroughAlpha : alpha);
        SetSurface(program, key, shader);
        SetWorld(program, view.World, material);
        SetAir(program, view.World is null ? null : Graphics.Lighting);

        // A solid batch that is faded below 1 has to blend but still writes depth. The others
        // blend without writing depth, so they cannot hide what is drawn behind them later.
        var isSolid = shader.Blending == Blending.Opaque;
        if (isSolid && alpha >= 1f)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Gl.SetDepth(material.DepthTest, writes: isSolid);
        var geometry = _meshes[key.Mesh];
        Gl.Refill(_instances, instances);
        _device.Draw(geometry, key.Mesh.Indices.Length, instances.Length);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _textured.Dispose();
        _meshes.Dispose();
        Rlgl.UnloadVertexBuffer(_instances);
    }

    private static void SetSurface(ShaderProgram program, BatchKey key, Shader shader)
    {
        var (material, region) = (key.Material, key.Material.TextureRegion);
        program.Set("materialColor", key.Color);
        program.Set("textureRegion", new Vector4(region.X, region.Y, region.Width, region.Height));
        program.Set("lit", shader.IsLit ? 1f : 0f);
        program.Set("hasRamp", material.Ramp is null ? 0f : 1f);
        program.Set("solid", shader.Blending == Blending.Opaque ? 1f : 0f);
        program.Set("cover", shader.Blending == Blending.Additive ? AdditiveCover : 1f);
        // Only the GrayScale shader turns grey, with 1 as the fallback amount; for any other
        // shader the value is reset to 0, since a program keeps what the previous batch set.
        program.Set("gray", shader == Shader.GrayScale ? material.GetNumber(ShaderProperty.GrayScale, 1f) : 0f);
        program.Set("rowShade", material.GetNumber(ShaderProperty.RowShade));
        program.Set("wave", material.GetNumber(ShaderProperty.Wave));
        program.Set("time", Time.Now);
    }

    private static void SetAir(ShaderProgram program, Lighting? lighting)
    {
        // Without lighting all three directions are white at intensity 1. Flat mode repeats one
        // colour, and any other mode takes the sky, equator and ground colours.
        var (above, level, below) = lighting switch
        {
            null => (Color.White, Color.White, Color.White),
            { AmbientMode: AmbientMode.Flat, AmbientColor: var flat } => (flat, flat, flat),
            _ => (lighting.SkyColor, lighting.EquatorColor, lighting.GroundColor),
        };
        var intensity = lighting?.AmbientIntensity ?? 1f;
        program.Set("ambientAbove", above * intensity);
        program.Set("ambientLevel", level * intensity);
        program.Set("ambientBelow", below * intensity);
        program.Set("fogColor", lighting is { FogEnabled: true } ? lighting.FogColor : Color.Clear);
        // Without fog only the clear fogColor is sent, and the program keeps its earlier "fog"
        // values.
        if (lighting is { FogEnabled: true } air)
            program.Set("fog", new Vector4((int)air.FogMode, air.FogDensity, air.FogStart, air.FogEnd));
    }

    private void SetWorld(ShaderProgram program, CameraPass? world, Material material)
    {
        // Outside a world the bend is zero and the ground flag is 0. Without a sky the sink fade
        // is 0 too, as there are no sky colours to fade into.
        var (bend, sky, hasGround) = (world?.Bend ?? default, world?.Sky, world is null ? 0f : 1f);
        var sinkFade = sky is null ? 0f : material.GetNumber(ShaderProperty.SinkFade, 1f);
        program.Set("bend", new Vector4(bend.Center, bend.Curvature));
        program.Set("ground", new Vector4(Lighting.GroundHeight, Lighting.SinkDepth, sinkFade, hasGround));
        program.Set("skyBottom", sky?.GetColor(ShaderProperty.StartColor) ?? Color.White);
        program.Set("skyTop", sky?.GetColor(ShaderProperty.EndColor) ?? Color.White);

        // A shadow takes the hue of the surface's own shade, so that it is never grey.
        var shadow = Graphics.Globals.GetColor(ShaderProperty.ShadowColor, DefaultShadow);
        var shade = material.Ramp?.Sample(Vector2.Zero) ?? shadow;
        // Takes 30% of the shadow colour and 70% of the ramp's first colour, then restores the
        // shadow's own alpha. A red of 0.6 over a ramp red of 0.2 gives 0.6 - 0.4 * 0.7 = 0.32.
        // Without a ramp both colours are the same and the shadow stays as it is.
        program.Set("shadowTint", Color.Lerp(shadow, shade, 0.7f).WithAlpha(shadow.A));
        program.Set("shadowArea", _shadows.Area);
        // White means full light, so models outside a world get no ground shadow.
        program.SetTexture("lightMap", 2, world is null ? _device.WhiteTexture : _shadows.Texture);
    }

    private Geometry Upload(Mesh mesh)
    {
        var geometry = new Geometry(mesh.Indices);
        Gl.Refill(geometry.Vertices, mesh.Vertices);
        // The offsets repeat the field layout of MeshVertex in bytes; a change to that struct must
        // be matched here.
        Gl.Attribute<MeshVertex>(0, 3, Gl.Float, offset: 0);
        Gl.Attribute<MeshVertex>(1, 3, Gl.Float, offset: 12);
        Gl.Attribute<MeshVertex>(2, 2, Gl.Float, offset: 24);
        Gl.Attribute<MeshVertex>(3, 4, Gl.UnsignedByte, offset: 32);
        Gl.Attribute<MeshVertex>(4, 1, Gl.Float, offset: 36);
        // An attribute refers to the vertex buffer that is bound when it is described, so the
        // instance buffer is bound before slots 5 to 8. These read one instance as four vectors of
        // 16 bytes, at 0, 16, 32 and 48.
        Rlgl.EnableVertexBuffer(_instances);
        for (var i = 0; i < 4; i++)
            Gl.Attribute<MeshInstance>((uint)(5 + i), 4, Gl.Float, i * sizeof(Vector4), isPerInstance: true);
        return geometry;
    }
}
