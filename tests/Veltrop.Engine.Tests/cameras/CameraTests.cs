/*
 * Follows a target with one virtual camera while a second waits at a lower priority, and checks
 * where the real camera ends up. The director takes the Eye to the virtual camera with the highest
 * priority and blends for one second when that changes. Tests set positions and priorities, step
 * the host and read the transforms.
 */
namespace Veltrop.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _target = new("Target");
    private readonly Camera _camera = new();
    private readonly VirtualCamera _play;
    private readonly VirtualCamera _menu = new();

    public CameraTests()
    {
        _play = new() { Follow = _target.Transform, Distance = 19f, Priority = 1 };
        _host.Load(scene => scene.Add(
            _target,
            new SceneObject("Play").Turned(41f, 45f, 0f).With(_play),
            new SceneObject("Menu").At(0f, 50f).With(_menu),
            new SceneObject("Rig").With(new CameraDirector { BlendTime = 1f })
                .Holding(new SceneObject("Eye").With(_camera))));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_followed_point_is_in_the_middle_with_z_up_to_the_left_and_x_up_to_the_right()
    {
        var place = _target.Transform.Position = new(7f, 0f, 3f);
        _host.Step();

        Assert.True(Vector2.Distance(new(270f, 480f), _camera.ToScreen(place)) < 0.1f);
        Assert.True(_camera.ToScreen(place + Vector3.UnitZ) is { X: < 260f, Y: > 490f });
        Assert.True(_camera.ToScreen(place + Vector3.UnitX) is { X: > 280f, Y: > 490f });
    }

    [Fact]
    public void A_higher_priority_blends_over_while_paused_and_an_interrupted_blend_does_not_jump()
    {
        var middle = (_camera.Transform.Position + _menu.Transform.Position) / 2f;
        // The blend has to run on unscaled time, since half of it must pass while the game stands
        // still.
        Time.Scale = 0f;
        _menu.Priority = 3;
        _host.Run(0.5f);
        Assert.True(Vector3.Distance(middle, _camera.Transform.Position) < 2f);

        var halfway = _camera.Transform.Position;
        // Play wins again with 1 against 0, and the new blend must start from the halfway place,
        // not from Menu.
        _menu.Priority = 0;
        _host.Step();
        Assert.True(Vector3.Distance(halfway, _camera.Transform.Position) < 0.1f);

        _host.Run(1f);
        Assert.Equal(_play.Transform.Position, _camera.Transform.Position);
    }

    [Theory]
    [InlineData(2f, 1.26f)]
    [InlineData(30f, 30f)]
    public void A_lagging_camera_trails_a_hop_but_jumps_after_a_reset(float step, float expected)
    {
        (_play.Lag, _play.JumpDistance) = (0.5f, 5f);
        var start = _play.Transform.Position.X;

        _target.Transform.Position = new(step, 0f, 0f);
        // Thirty frames are 0.5 s, as long as Lag: 2 * (1 - 1/e) is about 1.26. A step of 30
        // exceeds JumpDistance and is followed at once.
        _host.RunFrames(30);

        Assert.Equal(expected, _play.Transform.Position.X - start, 0.01f);
    }
}
