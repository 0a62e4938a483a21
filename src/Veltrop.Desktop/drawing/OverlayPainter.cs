namespace Veltrop.Desktop;

/// <summary>Draws the interface batch by batch.</summary>
internal sealed class OverlayPainter : IDisposable
{
    private const int MostQuads = 4096;
    private const DepthComparison BehindNearer = DepthComparison.LessOrEqual;

    /// <summary>Each run of models gets a slice of the depth range, nearer than that of the run before.</summary>
    private const float DepthSlices = 256f;

    /// <summary>The depth of a slice, in heights of the picture.</summary>
    private const float SliceDepth = 4f;

    private readonly GraphicsDevice _device;
    private readonly MeshPainter _meshes;
    private readonly ShaderProgram _program = new("overlay");
    private readonly Geometry _quads = Geometry.OfQuads(MostQuads);

    public OverlayPainter(GraphicsDevice device, MeshPainter meshes)
    {
        (_device, _meshes) = (device, meshes);
        Gl.Attribute<OverlayVertex>(0, 3, Gl.Float, offset: 0);
        Gl.Attribute<OverlayVertex>(1, 2, Gl.Float, offset: 12);
        Gl.Attribute<OverlayVertex>(2, 4, Gl.UnsignedByte, offset: 20);
    }

    public void DrawOnScreen(Overlay overlay, Vector2Int size)
    {
        var fromPixels = Matrix4x4.CreateScale(2f / size.X, 2f / size.Y, 1f / (DepthSlices * SliceDepth * size.Y))
            * Matrix4x4.CreateTranslation(-1f, -1f, 1f - 0.5f / DepthSlices);
        var followsModel = false;
        foreach (ref readonly var batch in overlay.Batches)
        {
            Clip(batch.Clip);
            if (batch.Model is { } model)
                DrawModel(overlay, batch, model, fromPixels);
            else
                DrawQuads(overlay, batch, fromPixels, DepthComparison.Always);

            if (followsModel && batch.Model is null)
                fromPixels.M43 -= 1f / DepthSlices;
            followsModel = batch.Model is not null;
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
    }

    private static void Clip(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void DrawModel(Overlay overlay, in OverlayBatch batch, BatchKey model, in Matrix4x4 projection)
    {
        var view = new MeshView(batch.ToScreen * projection, MeshView.StudioLight);
        var instances = overlay.Instances.Slice(batch.First, batch.Count);
        _meshes.Draw(view, model, model.Material.Shader, instances, batch.Alpha);
    }

    private void DrawQuads(Overlay overlay, in OverlayBatch batch, in Matrix4x4 projection, DepthComparison depthTest)
    {
        var material = batch.Material;
        var color = material?.Color ?? Color.White;
        var (isGradient, isGray) = (material?.Shader == Shader.Gradient, material?.Shader == Shader.GrayScale);
        _program.Use();
        _program.SetTexture("picture", 0, _device.IdOf(batch.Texture));
        _program.SetProjection("projection", projection);
        _program.Set("bottom", isGradient ? material!.GetColor(ShaderProperty.StartColor) : color);
        _program.Set("top", isGradient ? material!.GetColor(ShaderProperty.EndColor) : color);
        _program.Set("gray", isGray ? material!.GetNumber(ShaderProperty.GrayScale, 1f) : 0f);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.SetDepth(depthTest, writes: false);
        for (var done = 0; done < batch.Count; done += MostQuads)
        {
            var count = Math.Min(MostQuads, batch.Count - done);
            Gl.Refill(_quads.Vertices, overlay.Vertices.Slice(4 * (batch.First + done), 4 * count));
            _device.Draw(_quads, 6 * count);
        }
    }
}
