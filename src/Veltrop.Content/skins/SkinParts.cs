namespace Veltrop.Content;

/// <summary>
/// What skins are made of. A face goes on front and back: the camera sees one side of each opposite pair, so one face
/// shows however the skin has rolled.
/// </summary>
public static class SkinParts
{
    /// <summary>The radius of a surface that is as good as flat.</summary>
    private const float Flat = 50f;

    private const int SmileSteps = 8;

    /// <summary>One eye with its glint, looking along +z.</summary>
    public static Mesh Eye { get; } = new MeshBuilder()
        .RoundedBox(new(0.105f, 0.16f, 0.105f), bevel: 0.05f, steps: 4).Scaled(1f, 1f, 0.4f)
        .Sphere(0.024f, sides: 8).Scaled(1f, 1f, 0.4f).At(0f, 0.036f, 0.02f).Painted(Color.White)
        .Build();

    /// <summary>An open mouth, looking along +z.</summary>
    public static Mesh Smile { get; } = new MeshBuilder()
        .Prism([.. Enumerable.Range(0, SmileSteps + 1).Select(SmilePoint)], depth: 0.03f)
        .Build();

    private static Mesh Cheek { get; } =
        new MeshBuilder().Sphere(0.05f, sides: 8).Scaled(1.1f, 0.75f, 0.3f).Painted(SkinShape.Blush).Build();

    extension(MeshBuilder self)
    {
        /// <summary>A sphere that stays smooth when it is shown large.</summary>
        public MeshBuilder Ball(float radius) => self.Sphere(radius, sides: radius > 0.12f ? 24 : 12);

        public MeshBuilder Block(float width, float height, float depth, float bevel) =>
            self.RoundedBox(new(width, height, depth), bevel, steps: bevel > 0.1f ? 5 : 3);

        /// <summary>Adds eyes, cheeks and a smile as one part.</summary>
        /// <param name="reach">How far the surface lies from the middle.</param>
        /// <param name="radius">How the surface curves.</param>
        /// <param name="smiles">False leaves room for a snout or a beak.</param>
        /// <param name="up">How far up the surface the eyes are.</param>
        public MeshBuilder Faces(float reach, float radius = Flat, bool smiles = true, float up = 0f)
        {
            var face = new MeshBuilder()
                .Add(Eye).OnBall(radius, 0.135f, up).Mirrored()
                .Add(Cheek).OnBall(radius, 0.215f, up - 0.105f).Mirrored();
            if (smiles)
                face.Add(Smile).OnBall(radius, 0f, up - 0.085f);
            return self.Add(face.Build()).At(0f, 0f, reach - radius).Around(2);
        }

        /// <summary>Lays a part that looks along +z on a ball about the origin, this far from its front.</summary>
        public MeshBuilder OnBall(float radius, float right, float up) => self.At(0f, 0f, radius)
            .Turned(float.RadiansToDegrees(-up / radius), float.RadiansToDegrees(right / radius), 0f);
    }

    private static Vector2 SmilePoint(int step)
    {
        var (sin, cos) = float.SinCosPi((float)step / SmileSteps);
        return new Vector2(cos, -sin) * 0.058f;
    }
}
