using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>One frame's picture, for the host to draw: the cameras' passes in order, then the interface.</summary>
public sealed class DrawList
{
    private readonly List<CameraPass> _passes = [];

    /// <summary>Those into textures come first, so that the others can show them.</summary>
    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(_passes);

    /// <summary>The interface; its vertices are in screen pixels with y up.</summary>
    public Overlay Overlay { get; } = new();

    internal void Clear()
    {
        _passes.Clear();
        Overlay.Clear();
    }

    internal void Add(CameraPass pass)
    {
        var index = _passes.Count;
        while (index > 0 && Rank(_passes[index - 1]).CompareTo(Rank(pass)) > 0)
            index--;
        _passes.Insert(index, pass);
    }

    private static (bool, int) Rank(CameraPass pass) => (pass.Target is null, pass.Order);
}
