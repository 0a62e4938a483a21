/*
 * Drives a four-slot carousel by drags, arrows, keys and direct calls, and checks where it comes
 * to rest. The constructor builds the window with its arrows and row, fills the swiper, and only
 * then records the selections it announces as indices into the row. Tests finish with
 * AssertSettlesOn, which lets the motion end and compares the selected object and the position of
 * the slots.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Game.Tests;

public sealed class CarouselTests : WidgetScene
{
    private const float Spacing = 4f;

    /// <summary>
    /// A slot lies 4 units along x and 1 unit along z further off for each place between it and the
    /// selected one.
    /// </summary>
    private readonly HorizontalSwiper _swiper = new() { positionDifference = new(Spacing, 0f, 1f) };
    private readonly Window _window = new();
    private readonly SceneObject _back;
    private readonly SceneObject _on;
    private readonly List<int> _announced = [];
    private readonly SceneObject[] _row;

    public CarouselTests()
    {
        // The direction is the way the row moves, not the side the arrow is on: the left-hand
        // arrow pushes the row right, back to lower indices.
        _back = Arrow(CarouselArrowBehaviour.Direction.RIGHT, -240f);
        _on = Arrow(CarouselArrowBehaviour.Direction.LEFT, 240f);
        Show(Element("Window", new CanvasGroup(), _window, new CarouselWindowBehaviour { swiper = _swiper }).Holding(
            _back,
            _on,
            new SceneObject("Row")
                .With(_swiper, new HorizontalSwiperSoundsController { swipedSound = UiSounds.Swipe })
                .Holding(new SceneObject("Slot").With(new Slot()))));
        _swiper.PopulateContainer(Themes.All.Take(4));
        _row = _swiper.GetAllObjects();
        // The handler looks the object up in _row, so _row has to be set before the first
        // selection is announced.
        _swiper.GameObjectSelected.Add(selected => _announced.Add(Array.IndexOf(_row, selected)));
        _window.Open();
    }

    /// <summary>
    /// From x = 400 a drag of -35 pixels falls back to slot 0 unless small swipes count, -60 is
    /// enough for one slot and -390 reaches the last. Dragging right at slot 0 stays there, and a
    /// drag that begins at x = 500 moves nothing.
    /// </summary>
    [Theory]
    [InlineData(400f, -35f, false, 0)]
    [InlineData(400f, -35f, true, 1)]
    [InlineData(400f, -60f, false, 1)]
    [InlineData(400f, -390f, false, 3)]
    [InlineData(150f, 300f, true, 0)]
    [InlineData(500f, -300f, false, 0)]
    public void A_drag_from_the_middle_settles_on_a_slot_within_the_row(
        float from, float pixels, bool smallSwipes, int expected)
    {
        _swiper.useSmallSwipeChange = smallSwipes;
        Host.Input.PointerDown(new(from, 480f));
        // Spreads the drag over eleven frames, from no offset at frame 0 to the full distance at
        // frame 10, so the swiper sees a movement and not a jump.
        for (var frame = 0; frame <= 10; frame++)
        {
            Host.Input.PointerMove(new(from + pixels * frame / 10f, 480f));
            Host.Step();
        }

        Host.Input.PointerUp(new(from + pixels, 480f));
        AssertSettlesOn(expected);
        // A drag announces the slots it passes in order: settling on 3 gives 1, 2, 3, and settling
        // on 0 gives nothing.
        Assert.Equal(Enumerable.Range(1, expected), _announced);
    }

    [Fact]
    public void A_move_to_an_element_announces_only_that_one_even_while_input_is_off()
    {
        _swiper.interactable = false;
        // Unlike a drag, this goes past slots 1 and 2 without announcing them.
        _swiper.CenterSwiperOnObject(_row[3], instant: false);

        AssertSettlesOn(3);
        Assert.Equal([3], _announced);
    }

    [Fact]
    public void An_instant_move_only_shifts_the_row_and_leaves_the_snap_to_input()
    {
        _swiper.interactable = false;
        // With a height step of 1 the last of four slots lies at y = 3. The row is filled again so
        // that the layout takes up the new step.
        _swiper.positionDifference = new(Spacing, 1f, 1f);
        _swiper.PopulateContainer(Themes.All.Take(4));
        var row = _swiper.GetAllObjects();

        _swiper.CenterSwiperOnObject(row[3], instant: true);
        Host.Run(1f);

        // The slot has come to x = 0 but is still at its height of 3, which a snap would have
        // taken away.
        Assert.Equal(new Vector3(0f, 3f, 0f), row[3].Transform.LocalPosition);
    }

    [Fact]
    public void Arrows_step_the_row_with_a_sound_and_hide_at_its_ends()
    {
        var heard = Host.ListClips();
        Assert.Equal((0f, 1f), ArrowAlphas());

        // Five clicks on a row of four: three move it from slot 0 to slot 3, and the last two
        // neither move it nor make a sound.
        for (var i = 0; i < 5; i++)
            Click(_on);

        AssertSettlesOn(3);
        Assert.Equal((1f, 0f), ArrowAlphas());
        Assert.Equal(Enumerable.Repeat(UiSounds.Swipe, 3), heard);
    }

    [Fact]
    public void Keys_move_the_row_only_while_its_window_is_open()
    {
        HoldLeft();
        AssertSettlesOn(1);

        _window.Close();
        HoldLeft();
        AssertSettlesOn(1);

        void HoldLeft()
        {
            Host.Input.KeyDown(Key.Left);
            Host.Run(0.4f);
            Host.Input.KeyUp(Key.Left);
        }
    }

    [Fact]
    public void Greying_an_element_leaves_the_others_alone()
    {
        // The slots start out with one shared material, so greying must give this slot another one
        // and not change the shared one.
        _row[1].Require<Slot>().SetUnlockedMaterial(false);

        var shaders = _row.Select(slot => slot.Require<MeshRenderer>().Material!.Shader);
        Assert.Equal([Shader.Lit, Shader.GrayScale, Shader.Lit, Shader.Lit], shaders);
    }

    private void AssertSettlesOn(int index)
    {
        Host.Run(2f);
        Assert.Same(_row[index], _swiper.GetCurrentlySelectedObject());
        for (var i = 0; i < _row.Length; i++)
        {
            // With slot 1 selected, slot 3 belongs at (8, 0, 2) and slot 0 at (-4, 0, 1).
            var slot = new Vector3((i - index) * Spacing, 0f, Math.Abs(i - index));
            Assert.Equal(0f, Vector3.Distance(slot, _row[i].Transform.LocalPosition), 0.01f);
        }
    }

    private (float, float) ArrowAlphas() => (_back.Require<CanvasGroup>().Alpha, _on.Require<CanvasGroup>().Alpha);

    private SceneObject Arrow(CarouselArrowBehaviour.Direction direction, float x) =>
        Element("Arrow", new Button(), new CanvasGroup())
            .With(new CarouselArrowBehaviour { direction = direction, swiper = _swiper })
            .Sized(50f, 50f)
            .Shifted(x, 0f);

    private sealed class Slot : CarouselElement
    {
        private static readonly Material Shared = new(Shader.Lit);

        public override void Refresh()
        {
        }

        protected override void CreateObject(Asset data) => Owner.Add(new MeshRenderer(null, Shared));
    }
}
