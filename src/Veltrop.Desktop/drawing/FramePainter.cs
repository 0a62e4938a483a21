namespace Veltrop.Desktop;

/// <summary>
/// Draws the running engine's draw list at its screen size. A <see cref="GameWindow"/> must be open for as long as
/// it lives.
/// </summary>
public sealed class FramePainter : IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0x2A1F5C);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GraphicsDevice _device = new();
    private readonly GroundShadows _shadows;
    private readonly MeshPainter _meshes;
    private readonly SkyPainter _sky;
    private readonly EdgeFilter _edges;
    private readonly OverlayPainter _overlay;
    private DeviceTexture? _picture;
    private MeshInstance[] _sorted = [];
    private float[] _distances = [];

    public FramePainter()
    {
        Gl.UseEngineConventions();
        _shadows = new(_device);
        _meshes = new(_device, _shadows);
        _sky = new(_device);
        _edges = new(_device);
        _overlay = new(_device, _meshes);
    }

    /// <summary>Those of the frame that was drawn last.</summary>
    public int DrawCalls => _device.DrawCalls;

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    internal bool IsSoftware { get; } = SoftwareRenderers.Any(Gl.DeviceName.Contains);

    /// <summary>Draws the frame for the window, which shows it at the next <see cref="GameWindow.Present"/>.</summary>
    public void Draw() => Draw(isForWindow: true);

    /// <summary>Draws the frame into an opaque picture in memory, whatever the size of the window.</summary>
    public Texture Capture()
    {
        var pixels = Draw(isForWindow: false).ReadPixels();
        var picture = new Texture(App.ScreenSize.X, App.ScreenSize.Y);
        for (var i = 0; i < pixels.Length; i++)
            picture[i % picture.Width, i / picture.Width] = pixels[i] with { A = 255 };
        return picture;
    }

    public void Dispose()
    {
        _overlay.Dispose();
        _edges.Dispose();
        _sky.Dispose();
        _meshes.Dispose();
        _shadows.Dispose();
        _device.Dispose();
        _picture?.Dispose();
    }

    private Surface Draw(bool isForWindow)
    {
        var (list, size) = (Graphics.DrawList, App.ScreenSize);
        _device.BeginFrame();
        _meshes.BeginFrame();

        var cover = list.Overlay.FindCover(size);
        var visible = list.Overlay.Batches[(cover ?? 0)..];
        _overlay.PrepareModels(list.Overlay, visible, size);

        // A software renderer takes twice as long with several samples.
        var samples = IsSoftware ? 1 : Graphics.Quality.Samples;
        var isFiltered = samples == 1 && Graphics.Quality.SmoothsEdges && cover is null;
        var screen = DeviceTexture.Keep(ref _picture, size).SurfaceWith(samples);
        DrawPasses(list, isFiltered ? _edges.InputOf(size) : screen, size, isCovered: cover is not null);

        // The interface is flat, and much cheaper without several samples. The filter writes every pixel, so the
        // window needs no copy before it.
        screen.Resolve();
        if (isForWindow && !isFiltered)
            screen.CopyToWindow();
        if (isForWindow)
            Rlgl.DisableFramebuffer();
        if (isFiltered)
            _edges.Draw();
        _overlay.DrawOnScreen(list.Overlay, visible, size);
        return screen;
    }

    private void DrawPasses(DrawList list, Surface screen, Vector2Int size, bool isCovered)
    {
        Color? backdrop = Backdrop;
        foreach (var pass in list.Passes)
        {
            if (pass.Target is { } target)
            {
                var surface = _device.SurfaceOf(target);
                DrawPass(pass, surface, new(target.Width, target.Height), Color.Clear);
                surface.Resolve();
            }
            else if (!isCovered)
            {
                DrawPass(pass, screen, size, backdrop);
                backdrop = null;
            }
        }

        if (backdrop is not null)
            screen.Begin(backdrop);
    }

    private void DrawPass(CameraPass pass, Surface surface, Vector2Int size, Color? background)
    {
        _shadows.Draw(pass);
        surface.Begin(background);
        DrawBatches(pass, Blending.Opaque);
        if (pass.Sky is { } sky)
            _sky.Draw(sky, (float)size.X / size.Y);
        DrawBatches(pass, Blending.Alpha);
        DrawBatches(pass, Blending.Additive);
        _overlay.DrawInWorld(pass);
    }

    private void DrawBatches(CameraPass pass, Blending blending)
    {
        var view = MeshView.Of(pass);
        foreach (var batch in pass.Batches)
        {
            var shader = pass.ShaderFor(batch.Key.Material);
            if (!batch.Instances.IsEmpty && shader.Blending == blending)
                _meshes.Draw(view, batch.Key, shader, Sorted(batch.Instances, pass.Eye, blending == Blending.Opaque));
        }
    }

    /// <summary>
    /// Solids go nearest first, so that hidden pixels are not shaded; the rest must go furthest first.
    /// </summary>
    private Span<MeshInstance> Sorted(ReadOnlySpan<MeshInstance> instances, Vector3 eye, bool isNearestFirst)
    {
        if (_sorted.Length < instances.Length)
            (_sorted, _distances) = (new MeshInstance[2 * instances.Length], new float[2 * instances.Length]);

        var sorted = _sorted.AsSpan(0, instances.Length);
        instances.CopyTo(sorted);
        for (var i = 0; i < sorted.Length; i++)
            _distances[i] = Vector3.DistanceSquared(sorted[i].Position, eye) * (isNearestFirst ? 1f : -1f);
        _distances.AsSpan(0, sorted.Length).Sort(sorted);
        return sorted;
    }
}
