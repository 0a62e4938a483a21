/*
 * Turns overlay batches into draw calls: quads through the overlay program, models through
 * MeshPainter. The screen takes two steps. PrepareModels renders the models into the ModelLayer's
 * picture if they changed, and DrawOnScreen later lays that picture among the quads. Both need the
 * same batches and size, because the layer's count decides where the picture goes. DrawInWorld
 * needs no preparation and draws both kinds straight into the pass.
 */
namespace Veltrop.Desktop;

/// <summary>Draws the interface batch by batch.</summary>
internal sealed class OverlayPainter : IDisposable
{
    private const int MostQuads = 4096;
    private const DepthComparison BehindNearer = DepthComparison.LessOrEqual;

    /// <summary>How deep the screen's models may be, in heights of the picture.</summary>
    private const float ModelDepth = 4f;

    private readonly GraphicsDevice _device;
    private readonly MeshPainter _meshes;
    private readonly ShaderProgram _program = new("overlay");
    private readonly Geometry _quads = Geometry.OfQuads(MostQuads);
    private readonly ModelLayer _models = new();

    public OverlayPainter(GraphicsDevice device, MeshPainter meshes)
    {
        (_device, _meshes) = (device, meshes);
        // These calls name no geometry and apply to the one that is bound. The field initialisers
        // have just made _quads, so binding another geometry before this point would give the
        // layout to the wrong one.
        Gl.Attribute<OverlayVertex>(0, 3, Gl.Float, offset: 0);
        Gl.Attribute<OverlayVertex>(1, 2, Gl.Float, offset: 12);
        Gl.Attribute<OverlayVertex>(2, 4, Gl.UnsignedByte, offset: 20);
    }

    /// <summary>Draws the models into their layer, if they have changed. Call it before any pass begins.</summary>
    public void PrepareModels(Overlay overlay, ReadOnlySpan<OverlayBatch> batches, Vector2Int size)
    {
        // Nothing comes back if there are no models or if they are unchanged; in the latter case
        // the earlier picture is used again.
        if (_models.Renew(batches, overlay.Instances, size) is not { } surface)
            return;

        // Clear, so that the interface below shows wherever no model is drawn.
        surface.Begin(Color.Clear);
        foreach (ref readonly var batch in batches)
        {
            if (batch.Model is not { } model)
                continue;

            Clip(batch.Clip);
            DrawModel(overlay, batch, model, FromPixels(size));
        }

        // The scissor test stays on until it is switched off, and would cut what follows.
        Clip(null);
        surface.Resolve();
    }

    /// <summary>Draws the batches whose models were prepared.</summary>
    public void DrawOnScreen(Overlay overlay, ReadOnlySpan<OverlayBatch> batches, Vector2Int size)
    {
        var (fromPixels, modelsLeft) = (FromPixels(size), _models.Count);
        foreach (ref readonly var batch in batches)
        {
            if (batch.Model is null)
            {
                Clip(batch.Clip);
                // Quads on the screen ignore depth, so the order of the batches alone decides what
                // lies on top.
                DrawQuads(overlay, batch, fromPixels, DepthComparison.Always);
            }
            else if (--modelsLeft == 0)
            {
                // One picture holds all the models, so it is drawn once, at the place of the last.
                // With quads A, a model, quads B, a model and quads C, the count goes from 2 to 1
                // to 0, and B ends up beneath both models. Their clips were applied when the
                // picture was made.
                Clip(null);
                DrawQuads(ModelLayer.Quad, _models.Texture, null, Matrix4x4.Identity, DepthComparison.Always);
            }
        }

        Clip(null);
    }

    public void DrawInWorld(CameraPass pass)
    {
        foreach (ref readonly var batch in pass.Overlay.Batches)
        {
            if (batch.Model is { } model)
                DrawModel(pass.Overlay, batch, model, pass.ViewProjection);
            else
                DrawQuads(pass.Overlay, batch, pass.ViewProjection, batch.Material?.DepthTest ?? BehindNearer);
        }
    }

    public void Dispose()
    {
        _program.Dispose();
        _quads.Dispose();
        _models.Dispose();
    }

    /// <summary>
    /// Maps pixels to clip space. At 800 by 600, x from 0 to 800 becomes -1 to 1, and a depth from
    /// -1200 to 1200 becomes 0 to 1.
    /// </summary>
    private static Matrix4x4 FromPixels(Vector2Int size) =>
        Matrix4x4.CreateScale(2f / size.X, 2f / size.Y, 1f / (ModelDepth * size.Y))
        * Matrix4x4.CreateTranslation(-1f, -1f, 0.5f);

    private static void Clip(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Rounds the corners and not the size, so that areas sharing an edge still meet. From 10.4
        // to 20.6 becomes 10 to 21, which is 11 wide.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void DrawModel(Overlay overlay, in OverlayBatch batch, BatchKey model, in Matrix4x4 projection)
    {
        // A model's vertices go through ToScreen first and the projection second. The view has no
        // world, so bend, fog and ground shadows do not apply.
        var view = new MeshView(batch.ToScreen * projection, MeshView.StudioLight);
        var instances = overlay.Instances.Slice(batch.First, batch.Count);
        _meshes.Draw(view, model, model.Material.Shader, instances, batch.Alpha);
    }

    private void DrawQuads(Overlay overlay, in OverlayBatch batch, in Matrix4x4 projection, DepthComparison depthTest)
    {
        // First and Count are in quads here, but in instances for a model. First 3 and Count 2
        // give the vertices 12 to 19.
        var vertices = overlay.Vertices.Slice(4 * batch.First, 4 * batch.Count);
        DrawQuads(vertices, _device.IdOf(batch.Texture), batch.Material, projection, depthTest);
    }

    private void DrawQuads(
        ReadOnlySpan<OverlayVertex> vertices,
        uint texture,
        Material? material,
        in Matrix4x4 projection,
        DepthComparison depthTest)
    {
        var color = material?.Color ?? Color.White;
        var (isGradient, isGray) = (material?.Shader == Shader.Gradient, material?.Shader == Shader.GrayScale);
        _program.Use();
        _program.SetTexture("picture", 0, texture);
        _program.SetProjection("projection", projection);
        // A gradient has its own two colours; otherwise both ends get the same one, which makes an
        // even tint. The material cannot be null when either flag is true.
        _program.Set("bottom", isGradient ? material!.GetColor(ShaderProperty.StartColor) : color);
        _program.Set("top", isGradient ? material!.GetColor(ShaderProperty.EndColor) : color);
        _program.Set("gray", isGray ? material!.GetNumber(ShaderProperty.GrayScale, 1f) : 0f);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.SetDepth(depthTest, writes: false);
        // Draws in portions that fit the buffer. With 5000 quads, or 20000 vertices, the first
        // round draws 4096 and the second (20000 - 16384) / 4 = 904. An empty batch draws nothing.
        for (var done = 0; done < vertices.Length; done += 4 * MostQuads)
        {
            var count = Math.Min(MostQuads, (vertices.Length - done) / 4);
            Gl.Refill(_quads.Vertices, vertices.Slice(done, 4 * count));
            _device.Draw(_quads, 6 * count);
        }
    }
}
