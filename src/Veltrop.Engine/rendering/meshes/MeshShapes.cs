/*
 * Adds simple shapes to a mesh, each public method beginning one part and returning the builder so
 * that calls chain. Box goes through Prism, and Cone and Cylinder through Frustum. Round surfaces
 * are grids whose columns and rows become the two angles of Direction, which gives both the normal
 * and the offset from a centre. Prism relies on Polygon to order and cut its outline.
 */
namespace Veltrop.Engine;

/// <summary>
/// The parts of a <see cref="MeshBuilder"/>. Each is centred on the origin; round ones stand upright.
/// </summary>
public static class MeshShapes
{
    /// <summary>
    /// Neighbouring entries share a side, and the order follows Direction's first angle. RoundedBox
    /// needs that to pair each quadrant of directions with its own corner.
    /// </summary>
    private static readonly Vector2[] QuadrantSigns = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];

    extension(MeshBuilder self)
    {
        public MeshBuilder Box(Vector3 size) =>
            self.Prism([.. QuadrantSigns.Select(sign => sign * new Vector2(size.X, size.Y) / 2f)], size.Z);

        /// <summary>
        /// A box whose edges are rounded in a number of steps. One step is 44 triangles, two are 140.
        /// </summary>
        public MeshBuilder RoundedBox(Vector3 size, float bevel, int steps = 1)
        {
            // Holds the centres of the rounded corners. A side shorter than two bevels gives zero
            // instead of a negative, and the part is then two bevels wide there.
            var core = Vector3.Max(size / 2f - new Vector3(bevel), Vector3.Zero);
            var arc = steps + 1;
            self.BeginPart().Sheet(4 * arc, 2 * arc, isClosed: true, (column, row) =>
            {
                // Subtracting the quadrant starts each arc at the angle where the last one ended.
                // With one step, columns 0 to 3 stand at 0, 0.5, 0.5 and 1 half turns: columns 1
                // and 2 share a normal but not a corner, so a flat side spans them. Rows do the
                // same between the lower and upper half.
                var (quadrant, half) = (column / arc, row / arc);
                var normal = Direction((column - quadrant) / (2f * steps), (row - half) / (2f * steps) - 0.5f);
                var corner = new Vector3(QuadrantSigns[quadrant].X, 2 * half - 1, QuadrantSigns[quadrant].Y);
                return new(corner * core + normal * bevel, normal, default, Rgba.White);
            });

            foreach (var up in (float[])[-1f, 1f])
            {
                // At its first and last row the sheet shrinks to these four points, which leaves a
                // flat opening at each end for the fans to close.
                var reach = core + Vector3.UnitY * bevel;
                var corners = Array.ConvertAll(QuadrantSigns, sign => new Vector3(sign.X, up, sign.Y) * reach);
                self.Fan(corners, Vector3.UnitY * up);
            }

            return self;
        }

        public MeshBuilder Sphere(float radius, int sides = 12)
        {
            // Twelve sides give 8 bands from pole to pole. With fewer than two there would be no
            // ring between the poles.
            var bands = Math.Max(2, sides * 2 / 3);
            self.BeginPart().Sheet(sides, bands + 1, isClosed: true, (column, row) =>
            {
                var normal = Direction(2f * column / sides, (float)row / bands - 0.5f);
                return new(normal * radius, normal, default, Rgba.White);
            });
            return self;
        }

        /// <summary>A level ring; the thickness is the diameter of its tube.</summary>
        public MeshBuilder Torus(float radius, float thickness, int sides = 16, int tubeSides = 6)
        {
            self.BeginPart().Sheet(sides, tubeSides + 1, isClosed: true, (column, row) =>
            {
                // The second angle makes a full turn, so the last row meets the first and closes
                // the tube. With 6 tube sides, row 3 is at 1 half turn and faces the hole.
                var normal = Direction(2f * column / sides, 2f * row / tubeSides);
                var spine = Direction(2f * column / sides, 0f) * radius;
                return new(spine + normal * thickness / 2f, normal, default, Rgba.White);
            });
            return self;
        }

        public MeshBuilder Cone(float radius, float height, int sides = 10) => self.Frustum(radius, 0f, height, sides);

        public MeshBuilder Cylinder(float radius, float height, int sides = 12) =>
            self.Frustum(radius, radius, height, sides);

        /// <summary>A cone without its tip.</summary>
        public MeshBuilder Frustum(float bottomRadius, float topRadius, float height, int sides = 12)
        {
            // The upward lean of the side's normal, in half turns for Direction. Equal radii give
            // 0, a cone as high as its radius gives 0.25 (45 degrees), and a wider top gives a
            // negative lean.
            var slope = MathF.Atan2(bottomRadius - topRadius, height) / MathF.PI;
            self.BeginPart().Sheet(sides, 2, isClosed: true, (column, row) =>
                new(Rim(column, row), Outwards(column, slope), new((float)column / sides, row), Rgba.White));
            self.Fan([.. Enumerable.Range(0, sides).Select(column => Rim(column, 0))], -Vector3.UnitY);
            self.Fan([.. Enumerable.Range(0, sides).Select(column => Rim(column, 1))], Vector3.UnitY);
            return self;

            Vector3 Outwards(int column, float up) => Direction(2f * column / sides, up);

            Vector3 Rim(int column, int row) =>
                Outwards(column, 0f) * (row == 0 ? bottomRadius : topRadius) + Vector3.UnitY * height * (row - 0.5f);
        }

        /// <summary>
        /// An outline in the xy plane, drawn out along z. It may be concave, but must not cross itself.
        /// </summary>
        public MeshBuilder Prism(IReadOnlyList<Vector2> outline, float depth)
        {
            var corners = Polygon.Anticlockwise(outline);
            self.BeginPart();
            foreach (var side in (float[])[-1f, 1f])
            {
                var cap = corners.ConvertAll(xy => self.Vertex(new(xy, side * depth / 2f), Vector3.UnitZ * side));
                foreach (var (a, b, c) in Polygon.Triangulate(corners))
                    self.Triangle(cap[a], cap[b], cap[c]);
            }

            foreach (var (from, to) in corners.Zip([.. corners.Skip(1), corners[0]]))
            {
                // The edge turned a quarter to the right, which is outwards only because the
                // outline is anticlockwise: (1, -1) to (1, 1) gives (2, 0), so +x.
                var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0f).Normalized();
                self.Sheet(2, 2, isClosed: false, (column, row) =>
                    new(new(column == 0 ? from : to, depth * (row - 0.5f)), normal, new(column, row), Rgba.White));
            }

            return self;
        }

        /// <summary>An upright rectangle that is seen from -z and shows a whole texture.</summary>
        public MeshBuilder Quad(float width, float height)
        {
            var size = new Vector3(width, height, 0f);
            self.BeginPart().Sheet(2, 2, isClosed: false, (column, row) =>
                new(new Vector3(column - 0.5f, row - 0.5f, 0f) * size, -Vector3.UnitZ, new(column, row), Rgba.White));
            return self;
        }

        private void Fan(Vector3[] corners, Vector3 normal)
        {
            var indices = Array.ConvertAll(corners, corner => self.Vertex(corner, normal));
            // Every triangle starts at the first corner, which suits convex outlines only; n
            // corners make n - 2 triangles.
            for (var i = 2; i < indices.Length; i++)
                self.Triangle(indices[0], indices[i - 1], indices[i]);
        }
    }

    /// <summary>Both angles are in half turns: the first from +x towards +z, the second up from the level.</summary>
    private static Vector3 Direction(float around, float up) =>
        new(float.CosPi(around) * float.CosPi(up), float.SinPi(up), float.SinPi(around) * float.CosPi(up));
}
