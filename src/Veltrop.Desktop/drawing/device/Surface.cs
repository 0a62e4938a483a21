using Raylib_cs;
using Color = Veltrop.Engine.Color;

namespace Veltrop.Desktop;

/// <summary>
/// Draws into a texture: with depth and several samples for each pixel first, then flat on top of that.
/// </summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly Vector2Int _size;
    private readonly List<uint> _renderbuffers = [];
    private readonly uint _flat;
    private readonly uint _deep;

    public Surface(DeviceTexture texture, int requestedSamples)
    {
        (_size, RequestedSamples) = (texture.Size, requestedSamples);
        _deep = _flat = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            _flat, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);

        var samples = requestedSamples > 1 ? Math.Min(requestedSamples, Gl.MostSamples) : 0;
        if (samples > 0)
        {
            _deep = Rlgl.LoadFramebuffer();
            Attach(FramebufferAttachType.ColorChannel0, Gl.Rgba8, samples);
        }

        Attach(FramebufferAttachType.Depth, Gl.Depth24, samples);
    }

    public int RequestedSamples { get; }

    /// <summary>Starts to draw with fresh depth, and on a fresh background if one is given.</summary>
    public void Begin(Color? background)
    {
        Rlgl.EnableFramebuffer(_deep);
        Rlgl.Viewport(0, 0, _size.X, _size.Y);
        Rlgl.EnableDepthMask();
        if (background is { } color)
        {
            Rgba bytes = color * new Color(color.A, color.A, color.A);
            Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, bytes.A);
        }

        Gl.Clear(Gl.DepthBuffer | (background is null ? 0 : Gl.ColorBuffer));
    }

    /// <summary>Brings the picture into the texture. What is drawn next goes straight there, without depth.</summary>
    public void Resolve()
    {
        if (_deep != _flat)
            Gl.Copy(_deep, _flat, _size);
        Rlgl.EnableFramebuffer(_flat);
    }

    public void CopyToWindow() => Gl.Copy(_flat, 0, _size);

    /// <summary>Row after row, from the bottom.</summary>
    public Rgba[] ReadPixels()
    {
        var pixels = new Rgba[_size.X * _size.Y];
        Rlgl.EnableFramebuffer(_flat);
        fixed (Rgba* data = pixels)
            Gl.ReadPixels(0, 0, _size.X, _size.Y, Gl.Rgba, Gl.UnsignedByte, data);
        return pixels;
    }

    public void Dispose()
    {
        var framebuffers = stackalloc[] { _flat, _deep };
        Gl.DeleteFramebuffers(2, framebuffers);
        foreach (var renderbuffer in _renderbuffers)
            Gl.DeleteRenderbuffers(1, &renderbuffer);
    }

    private void Attach(FramebufferAttachType role, int format, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, _size.X, _size.Y);
        Rlgl.FramebufferAttach(_deep, id, role, FramebufferAttachTextureType.Renderbuffer, 0);
        _renderbuffers.Add(id);
    }
}
