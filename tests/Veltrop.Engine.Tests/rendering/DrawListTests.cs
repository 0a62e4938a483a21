/*
 * Checks what the renderer collects for a frame: batches of instances per camera, the order of
 * passes, shadow casters and the quads of an Overlay. The constructor loads a scene with one
 * camera at z -20, and AddBox adds boxes that share one mesh and one material. Changes to the
 * scene show up in a camera's Pass only after the next Step, so the tests step before they read
 * through Seen. The Overlay tests fill an overlay directly and need no frame.
 */
namespace Veltrop.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Box = new MeshBuilder().Box(Vector3.One).Build();

    private readonly HeadlessHost _host = new();
    private readonly Material _red = new(Shader.Lit, new(1f, 0f, 0f));
    private readonly Camera _camera = new();
    private readonly Scene _scene;

    public DrawListTests() =>
        _scene = _host.Load(scene => scene.Add(new SceneObject("Camera").At(0f, 0f, -20f).With(_camera)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Instances_are_grouped_by_mesh_and_material_and_follow_their_objects()
    {
        // The four boxes share Box and _red, which is why the first frame has a single batch.
        var (kept, moved, recolored, hidden) = (AddBox(0f), AddBox(1f), AddBox(2f), AddBox(3f));
        _host.Step();
        Assert.Equal([[0f, 1f, 2f, 3f]], Seen(_camera));

        moved.Transform.LocalPosition = new(-1f, 0f, 0f);
        // OwnMaterial gives this renderer a material apart from the shared one, so the box leaves
        // the batch for one of its own, while kept still shows the red of _red.
        recolored.OwnMaterial.Color = Color.White;
        hidden.Enabled = false;
        _host.Step();

        Assert.Equal([[0f, -1f], [2f]], Seen(_camera));
        Assert.Equal(new(1f, 0f, 0f), kept.Material!.Color);
    }

    [Fact]
    public void What_is_out_of_sight_is_left_out_unless_the_bend_or_a_wider_window_shows_it()
    {
        var bend = new WorldBend { Curvature = 0.1f, IsOn = false };
        _scene.Add(new SceneObject("Bend").With(bend));
        AddBox(12f).Transform.LocalPosition = new(12f, 0f, 0f);
        AddBox(1f).Transform.LocalPosition = new(1f, 40f, 20f);
        _host.Step();
        Assert.Empty(Seen(_camera));

        // A window twice as wide as high widens the view enough to take in x 12.
        _host.Runtime.ScreenSize = new(1920, 960);
        _host.Step();
        Assert.Equal([[12f]], Seen(_camera));

        // The bend lowers a point by curvature × (x² + z²), so (3, 0, 4) sinks by 0.1 × 25 = 2.5.
        // The box at (1, 40, 20) sinks by 40.1 into view, while the one at x 12 sinks by 14.4 out
        // of it.
        bend.IsOn = true;
        _host.Step();
        Assert.Equal([[1f]], Seen(_camera));
        Assert.Equal(new(3f, -2.5f, 4f), WorldBend.Apply(new(3f, 0f, 4f)));
    }

    [Fact]
    public void A_box_moved_onto_a_stage_is_seen_only_by_its_camera_which_draws_first_into_its_texture()
    {
        var stage = new Stage();
        var filming = new Camera { Stage = stage, Target = new(64, 64), Order = 9 };
        _scene.Add(new SceneObject("Stage").With(stage)
            .Holding(new SceneObject("Camera").At(0f, 0f, -9f).With(filming)));
        var box = AddBox(1f);
        AddBox(2f);
        _host.Step();

        box.Transform.SetParent(stage.Transform);
        _host.Step();
        Assert.Equal([[1f]], Seen(filming));
        Assert.Equal([[2f]], Seen(_camera));
        // The filming camera comes first in spite of its Order of 9, because the texture it fills
        // must be ready before the main camera's pass can show it.
        Assert.Equal([filming.Pass, _camera.Pass], Graphics.DrawList.Passes.ToArray());

        // A camera whose target is released drops out of the passes altogether.
        filming.Target.Release();
        _host.Step();
        Assert.Equal([_camera.Pass], Graphics.DrawList.Passes.ToArray());
    }

    [Fact]
    public void Only_solids_that_reach_above_the_ground_cast_shadows()
    {
        AddBox(0f);
        // A box of side 1 lowered by 0.5 has its top exactly at height 0, which does not count as
        // above the ground. The box at the origin reaches 0.5 and is the one caster left.
        AddBox(1f).Transform.LocalPosition = new(1f, -0.5f, 0f);
        AddBox(2f).Material = new(Shader.Additive);
        _host.Step();

        Assert.Equal([Box.Bounds], _camera.Pass.ShadowCasters.ToArray());
    }

    [Fact]
    public void Quads_share_a_batch_until_texture_clip_or_a_model_comes_between()
    {
        var (overlay, texture, clip) = (new Overlay(), new Texture(1, 1), new Rect(0f, 0f, 9f, 9f));

        overlay.AddQuads(1, texture);
        overlay.AddQuads(2, texture);
        overlay.AddQuads(1, null);
        overlay.AddQuads(1, null, clip: clip);
        overlay.AddModel(AddBox(0f), Matrix4x4.Identity, clip);
        overlay.AddQuads(1, null, clip: clip);

        // The model's run starts at 0 because models are counted apart from quads: the quad after
        // it is number 5, directly after number 4. It still needs a new batch, although texture
        // and clip are the same as before the model.
        var runs = overlay.Batches.ToArray().Select(batch => (batch.First, batch.Count));
        Assert.Equal([(0, 3), (3, 1), (4, 1), (0, 1), (5, 1)], runs);
    }

    [Theory]
    [InlineData(100f, 1f, false, 1)]
    [InlineData(99f, 1f, false, null)]
    [InlineData(100f, 0.99f, false, null)]
    [InlineData(100f, 1f, true, null)]
    public void Only_a_plain_opaque_quad_covers_the_screen(float side, float alpha, bool hasTexture, int? cover)
    {
        var overlay = new Overlay();
        // Textured quads before and after the candidate make its place 1, so the search has to
        // look past both.
        overlay.AddQuads(1, new Texture(1, 1));
        var quad = overlay.AddQuads(1, hasTexture ? new Texture(1, 1) : null);
        Vector2[] corners = [new(0f, 0f), new(side, 0f), new(side, side), new(0f, side)];
        for (var i = 0; i < corners.Length; i++)
            quad[i] = new(corners[i], Vector2.Zero, Color.White.WithAlpha(alpha));
        overlay.AddQuads(1, new Texture(1, 1));

        Assert.Equal(cover, overlay.FindCover(new(100, 100)));
    }

    [Fact]
    public void A_frame_of_a_thousand_boxes_with_a_mover_and_particles_allocates_nothing()
    {
        // ToList runs the lazy Select to its end; without it, taking one element would not add the
        // 1000 boxes.
        var mover = Enumerable.Range(0, 1000).Select(i => AddBox(i % 5)).ToList()[0].Transform;
        mover.Owner.Add(new ParticleEmitter { Mesh = Box, Material = _red, Rate = 60f, Loops = true }).Play();
        // The first round lets buffers grow and code compile, so that the second, measured one
        // shows only what a steady frame allocates on this thread.
        RunMoving();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunMoving();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunMoving()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                mover.LocalPosition = new(frame / 60f);
                _host.Step();
            }
        }
    }

    /// <summary>The x of every instance, batch by batch.</summary>
    private static float[][] Seen(Camera camera) =>
    [
        .. camera.Pass.Batches.ToArray()
            .Select(batch => batch.Instances.ToArray().Select(instance => instance.Position.X).ToArray())
            .Where(places => places.Length > 0),
    ];

    private MeshRenderer AddBox(float x)
    {
        var renderer = new MeshRenderer(Box, _red);
        _scene.Add(new SceneObject("Box").At(x, 0f).With(renderer));
        return renderer;
    }
}
