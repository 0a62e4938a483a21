/*
 * Prepares an outline for filling by ear clipping: Anticlockwise must come first, because
 * Triangulate takes only left turns as corners that stick out. The triangles are indices into the
 * ordered list, not into the caller's outline.
 */
namespace Veltrop.Engine;

/// <summary>Cuts flat outlines into triangles.</summary>
internal static class Polygon
{
    public static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // The sum is twice the signed area, negative for a clockwise outline.
        var area = outline.Select((corner, i) => Turn(Vector2.Zero, corner, outline[(i + 1) % outline.Count])).Sum();
        return [.. area < 0f ? outline.Reverse() : outline];
    }

    /// <summary>Snips off corners of an anticlockwise outline, each time one that covers no other corner.</summary>
    public static IEnumerable<(int, int, int)> Triangulate(List<Vector2> corners)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Count)];
        while (left.Count >= 3)
        {
            // The search runs lazily, so a caller may already have used some triangles when this
            // fails.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(corners));

            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            const float Tolerance = 1e-7f;
            var (before, at, after) = CornerAt(i);
            var (a, b, c) = (corners[before], corners[at], corners[after]);
            var turn = Turn(a, b, c);
            // A straight corner goes as a flat triangle. The cut from c to a is tested more
            // loosely, so a corner lying on it also blocks the snip.
            return Math.Abs(turn) <= Tolerance || turn > 0f && !left.Except([before, at, after]).Any(other =>
                Turn(a, b, corners[other]) >= 0f
                && Turn(b, c, corners[other]) >= 0f
                && Turn(c, a, corners[other]) >= -Tolerance);
        }
    }

    /// <summary>Positive where the way from a over b to c turns left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - b);
}
