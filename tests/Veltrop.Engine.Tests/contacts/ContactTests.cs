/*
 * Moves a round player against a box-shaped volume and checks which contacts the volume's listener
 * is told. Tests place the objects, and Step runs one frame and returns the news since the last
 * call as text such as "+player-player". The rock starts inside the volume but on a layer that is
 * not reported, so it must stay out of the news.
 */
namespace Veltrop.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private const int Player = 1;
    private const int Rock = 2;

    private readonly HeadlessHost _host = new();
    private readonly Doorman _doorman = new();
    private readonly SceneObject _player =
        new SceneObject("player").With(new Collider { Radius = 0.5f, Layer = Player, Stride = 3f });
    private readonly SceneObject _tile;

    public ContactTests()
    {
        var volume = new SceneObject("volume")
            .With(new Collider { Size = new(1f, 1f, 3f), Reports = Player, Stride = 3f }, _doorman);
        var rock = new SceneObject("rock").With(new Collider { Size = Vector3.One, Layer = Rock }).At(5f, 0f);
        _tile = new SceneObject("tile").Holding(volume).At(5f, 0f);
        _host.Load(scene => scene.Add(new SceneObject("world").Holding(_tile, _player, rock)));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The volume reaches 0.5 along x and 1.5 along z, swapped by a turn of 90. At (4.1, 1.9) the
    /// bounding boxes overlap, but the corner is 0.57 away, more than the radius of 0.5.
    /// </summary>
    [Theory]
    [InlineData(4.1f, 0f, 0f, true)]
    [InlineData(3.9f, 0f, 0f, false)]
    [InlineData(4.1f, 1.9f, 0f, false)]
    [InlineData(3.1f, 0f, 90f, true)]
    [InlineData(5f, 1.5f, 90f, false)]
    public void Shapes_touch_where_they_overlap(float x, float z, float yaw, bool touches)
    {
        _tile.Turned(0f, yaw, 0f);
        _player.At(x, 0f, z);

        Assert.Equal(touches ? "+player" : "", Step());
    }

    [Fact]
    public void A_contact_is_told_once_when_it_begins_and_once_when_it_ends()
    {
        float[] walk = [5f, 5.2f, 7f, 5f];

        Assert.Equal(["+player", "", "-player", "+player"], walk.Select(x =>
        {
            _player.At(x, 0f);
            return Step();
        }));
    }

    [Fact]
    public void A_volume_that_moves_or_wakes_onto_a_resting_collider_is_entered()
    {
        _tile.At(0f, 0f);
        Assert.Equal("+player", Step());

        _tile.SetActive(false);
        // No exit is told when the volume itself goes inactive.
        Assert.Equal("", Step());

        _tile.SetActive(true);
        Assert.Equal("+player", Step());
    }

    /// <summary>
    /// The volume spans x 4.5 to 5.5. From 3.8 to 6.2 is 2.4, within the Stride of 3, so the
    /// passage counts; from 3 to 7 is 4, a leap that touches nothing.
    /// </summary>
    [Theory]
    [InlineData(3.8f, 6.2f, "+player-player")]
    [InlineData(3.0f, 7.0f, "")]
    [InlineData(4.5f, 6.5f, "-player")]
    public void A_passage_between_two_frames_is_one_contact_unless_it_was_a_leap(float from, float to, string expected)
    {
        _player.At(from, 0f);
        Step();

        _player.At(to, 0f);
        Assert.Equal(expected, Step());

        // Moves the volume a little, so that a passage told twice would show.
        _tile.At(5f, 0.01f);
        Assert.Equal("", Step());
    }

    private string Step()
    {
        _host.Step();
        return _doorman.TakeNews();
    }

    private sealed class Doorman : Component, IContactListener
    {
        private string _news = "";

        public string TakeNews() => Interlocked.Exchange(ref _news, "");

        public void OnContactEnter(Collider other) => _news += $"+{other.Owner.Name}";

        public void OnContactExit(Collider other) => _news += $"-{other.Owner.Name}";
    }
}
