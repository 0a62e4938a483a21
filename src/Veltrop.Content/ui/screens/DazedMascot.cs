/*
 * Builds a cube face from rounded boxes and animates it frame by frame. Build lays the body over a
 * darker lip set ten units lower, then hands the cube's transform and the stars' rects to Daze on
 * the object that holds them. That object has no size and only carries the position, the delay and
 * the pop.
 */
namespace Veltrop.Content;

/// <summary>A cube that sees stars. It takes the middle of a lost round, once the board has fallen away.</summary>
public static class DazedMascot
{
    private const float Side = 170f;
    private const float Delay = 0.8f;
    private const int Stars = 3;

    public static SceneObject Build()
    {
        var body = Box("Body", Side, Side, 38f, Color.White).With(new ColoredPlayerUiImageBehaviour { isLight = true })
            .Holding(Eye(-1f), Eye(1f), Box("Mouth", 34f, 24f, 12f, UiStyle.Night).Shifted(0f, -42f));
        var cube = Element("Cube").Holding(Box("Lip", Side, Side, 38f, UiStyle.Shade).Shifted(0f, -10f), body);
        // The stars are made before the tree, because Daze needs their rects and the tree needs
        // the objects.
        SceneObject[] stars = [.. Enumerable.Range(0, Stars).Select(_ => Icon(Icons.Star, 44f).Flat(UiStyle.Gold))];

        return Element("Mascot", new DisableWhenWindowClosedBehaviour(), new ShowDelayed { ShowAfterSeconds = Delay })
            .With(new Daze { cube = cube.Transform, stars = [.. stars.Select(star => star.Rect)] })
            .Sized(0f, 0f).Shifted(0f, 10f).Holding([cube, .. stars]);
    }

    /// <summary>
    /// A side of -1 or 1 puts the eye 38 left or right, and two strokes turned 45 degrees either
    /// way cross into an X.
    /// </summary>
    private static SceneObject Eye(float side) => Element("Eye").Shifted(side * 38f, 14f).Holding(
        Box("Stroke", 46f, 12f, 6f, UiStyle.Night).Turned(0f, 0f, 45f),
        Box("Stroke", 46f, 12f, 6f, UiStyle.Night).Turned(0f, 0f, -45f));

    /// <summary>Pops its object up, rocks the cube, and leads the stars round above it.</summary>
    private sealed class Daze : Behaviour
    {
        public required Transform cube;
        public required AnchoredRect[] stars;

        private float _age;

        protected override void OnEnable()
        {
            // Clock and scale start afresh here, so every enabling plays the pop from nothing.
            _age = 0f;
            Transform.LocalScale = Vector3.Zero;
            Transform.ScaleTo(1f, 0.35f).Eased(Ease.OutBack);
        }

        protected override void Update()
        {
            _age += Time.Delta;
            cube.LocalEuler = new(0f, 0f, 8f * MathF.Cos(2.4f * _age));
            for (var i = 0; i < stars.Length; i++)
            {
                // Three stars stand 120 degrees apart. At near = 1 a star hangs at 136 - 16 = 120
                // in full size, and at near = -1 it is at 152 and 0.7 of its size, which reads as
                // depth.
                var (across, near) = MathF.SinCos(2.4f * _age + MathF.Tau * i / stars.Length);
                stars[i].Offset = new(84f * across, Side * 0.8f - 16f * near);
                stars[i].LocalScale = new(0.85f + 0.15f * near);
            }
        }
    }
}
