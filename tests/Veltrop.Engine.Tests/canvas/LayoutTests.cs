/*
 * Lays out small element trees on a screen canvas and compares screen rectangles, scroll state and
 * drawn batches with values worked out by hand. Show loads a scene with the element under a new
 * canvas, and loading already runs a frame, so results can be read at once. The canvas measures
 * 540 by 960 at first, with y growing upwards and its middle at (270, 480).
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_wide_window_keeps_a_centred_column_that_a_dimmer_reaches_beyond()
    {
        var corner = Element("Corner").Sized(40f, 20f).Pinned(Alignment.TopRight, -20f, -10f);
        var dimmer = Element("Dimmer").AcrossWindow();
        Show(Element("Window").Holding(corner, dimmer));

        _host.Runtime.ScreenSize = new(1000, 480);
        _host.Step();

        // At height 480 the canvas is scaled by 0.5, so the column is 270 wide and spans x 365 to
        // 635. The offset places the element's middle: 635 - 10 = 625, less half its width of 20
        // gives 615.
        Assert.Equal(new(615f, 470f, 20f, 10f), OnScreen(corner));
        Assert.Equal(new(0f, 0f, 1000f, 480f), OnScreen(dimmer));
    }

    [Fact]
    public void Setting_the_position_moves_the_offset_and_a_copy_keeps_its_place()
    {
        var element = Element("Element").Sized(10f, 10f).Pinned(Alignment.Top);
        Show(element);

        element.Transform.LocalPosition = new(5f, 400f, 0f);

        // The local position counts from the parent's middle and the offset from its top edge, 480
        // higher: 400 - 480 = -80.
        Assert.Equal(new(5f, -80f), element.Rect.Offset);
        Assert.Equal(OnScreen(element), OnScreen(element.Copy(element.Transform.Parent)));
    }

    [Fact]
    public void A_column_fits_its_active_rows_and_a_row_shares_its_width()
    {
        SceneObject[] cells = [Box(1f, 30f), Box(1f, 30f)];
        var row = Box(180f, 30f).With(new RowLayout { Spacing = 20f, SharesLength = true }).Holding(cells);
        var top = Box(180f, 50f);
        var column = Box(200f, 0f).Holding(top, Box(1f, 999f).Inactive(), row)
            .With(new ColumnLayout { Spacing = 10f, Padding = new(10f, 5f), FitsContent = true });
        Show(column);

        // The height is 50 + 30 for the active rows, 10 between them and 5 of padding at either
        // end; the inactive row adds neither height nor spacing. The cells get (180 - 20) / 2 = 80
        // each.
        Assert.Equal(new(170f, 430f, 200f, 100f), OnScreen(column));
        Assert.Equal(new(180f, 475f, 180f, 50f), OnScreen(top));
        Assert.Equal([new(180f, 435f, 80f, 30f), new(280f, 435f, 80f, 30f)], cells.Select(OnScreen));
    }

    [Fact]
    public void A_grid_scrolls_within_its_range_is_clipped_and_is_not_clicked_by_a_drag()
    {
        var clicks = 0;
        var cells = Enumerable.Range(0, 9)
            .Select(_ => Element("Cell", new Image(), new Button { action = () => clicks++ }))
            .ToArray();
        var grid = Box(200f, 0f).Pivoted(Alignment.Top).Pinned(Alignment.Top).Holding(cells)
            .With(new GridLayout { Columns = 2, FitsContent = true });
        var scroll = new ScrollView { content = grid.Rect };
        var viewport = Box(200f, 200f).With(scroll, new Clipper()).Holding(grid);
        Show(viewport);
        // Nine cells in two columns make five rows, 500 high in a viewport of 200, so the scroll
        // range is 300.
        Assert.Equal(new(270f, 380f, 100f, 100f), OnScreen(cells[3]));
        Assert.All(Graphics.DrawList.Overlay.Batches.ToArray(), batch => Assert.Equal(OnScreen(viewport), batch.Clip));

        // This point is on a cell below the viewport, where clipping must keep the click away.
        Drag(new(220f, 300f), new(220f, 300f));
        Drag(new(220f, 400f), new(220f, 450f));
        Assert.Equal((50f, 0), (scroll.Position, clicks));

        // The content glides on after the release until the end of the range stops it.
        _host.Run(3f);
        Assert.Equal(300f, scroll.Position);

        _host.Input.Wheel(99f);
        // So small a movement still counts as a click and does not scroll.
        Drag(new(220f, 400f), new(222f, 402f));
        Assert.Equal((0f, 1), (scroll.Position, clicks));
    }

    [Theory]
    [InlineData(FillMode.None, 0.25f, 10_000f)]
    [InlineData(FillMode.Horizontal, 0.25f, 2_500f)]
    [InlineData(FillMode.Radial, 0.375f, 3_750f)]
    [InlineData(FillMode.Radial, float.NaN, 0f)]
    public void An_image_covers_the_share_that_it_is_filled_to(FillMode fill, float amount, float area)
    {
        Show(Box(100f, 100f).With(
            new Image { Sprite = SpriteShapes.RoundedRect(10f), Fill = fill, FillAmount = amount }));

        var quads = Graphics.DrawList.Overlay.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4);
        // Half the cross product of the diagonals is a quad's area, also when two corners fall
        // together. The sprite's rounded corners do not matter, as only the geometry is measured.
        Assert.Equal(area, quads.Sum(q => Vector3.Cross(q[2] - q[0], q[3] - q[1]).Length() / 2f), 1f);
    }

    [Fact]
    public void A_model_is_drawn_among_the_elements_and_a_world_canvas_by_its_camera()
    {
        var camera = new Camera();
        var model = new MeshRenderer(new MeshBuilder().Box(Vector3.One).Build(), new(Shader.Lit));
        _host.Load(scene => scene.Add(
            new SceneObject("Camera").At(270f, 480f, -9f).With(camera),
            Box(2f, 2f).With(new Canvas { IsInWorld = true, WorldCamera = camera }, new Image()).At(0f, 0f, 5f),
            ScreenCanvas("Canvas").Holding(Element("A", new Image()), Element("B", model), Element("C", new Image()))));

        var batches = Graphics.DrawList.Overlay.Batches.ToArray();
        // The model splits the images around it into two batches and so keeps its place in the
        // drawing order.
        Assert.Equal([false, true, false], batches.Select(batch => batch.Model is not null));
        Assert.All(camera.Pass.Batches.ToArray(), batch => Assert.Empty(batch.Instances.ToArray()));
        Assert.Equal(new(-1f, -1f, 5f), camera.Pass.Overlay.Vertices[0].Position);
    }

    private static SceneObject Box(float width, float height) => Element("Box").Sized(width, height);

    private static Rect OnScreen(SceneObject element) =>
        Rect.FromCorners(element.Rect.PointAt(Vector2.Zero), element.Rect.PointAt(Vector2.One));

    private void Show(SceneObject element) => _host.Load(scene => scene.Add(ScreenCanvas("Canvas").Holding(element)));

    private void Drag(Vector2 from, Vector2 to)
    {
        // The whole gesture is queued first and handled within a single frame.
        _host.Input.PointerDown(from);
        _host.Input.PointerMove(to);
        _host.Input.PointerUp(to);
        _host.Step();
    }
}
