/*
 * Keeps the enabled canvases sorted from back to front, so that painting walks the list forwards
 * and hit tests walk it backwards. Canvases add and remove themselves as they are enabled and
 * disabled. One painter, with its glyph atlas, serves them all.
 */
using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>The running canvases in their sort order.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<SceneObject> _hits = [];
    private readonly CanvasPainter _painter = new();

    public ReadOnlySpan<Canvas> BackToFront => CollectionsMarshal.AsSpan(_canvases);

    /// <summary>
    /// With orders 0, 0 and 5, a new 0 goes in at index 2, above its equals. If no order is as low,
    /// -1 + 1 puts it first.
    /// </summary>
    public void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void FitToScreen()
    {
        foreach (var canvas in _canvases)
            canvas.Scaler?.Fit();
    }

    public void Paint(DrawList drawList)
    {
        _painter.Atlas.Tidy();
        foreach (var canvas in _canvases)
        {
            var overlay = canvas.IsInWorld ? (canvas.WorldCamera ?? Camera.Main)?.Pass.Overlay : drawList.Overlay;
            if (overlay is not null)
                Log.Guard((_painter, canvas, overlay), static job => job._painter.Paint(job.canvas, job.overlay));
        }
    }

    /// <summary>The topmost element under a point, of all screen canvases or only of those below one object.</summary>
    public SceneObject? Hit(Vector2 point, SceneObject? within)
    {
        _hits.Clear();
        if (within is not null)
            Raycaster.Cast(within, point, _hits);

        // The frontmost canvas with a hit ends the search; a given object rules out this loop
        // altogether.
        for (var i = _canvases.Count - 1; i >= 0 && within is null && _hits.Count == 0; i--)
        {
            if (!_canvases[i].IsInWorld)
                Raycaster.Cast(_canvases[i].Owner, point, _hits);
        }

        return _hits is [var top, ..] ? top : null;
    }
}
