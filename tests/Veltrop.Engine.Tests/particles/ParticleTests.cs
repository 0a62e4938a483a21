/*
 * Checks how many particles a ParticleEmitter holds, where they go and when they end, by running
 * it in a HeadlessHost without a window. Load puts the emitter into a scene of the test's own
 * host; the test then advances time with Run or Step and reads Particles or the camera's batches.
 * Emitters with PlaysOnEnable emit without a call to Play.
 */
namespace Veltrop.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(2, 10, 30)]
    [InlineData(0, 10, 15)]
    [InlineData(2, 250, 256)]
    public void One_play_emits_burst_and_rate_within_quality_and_limit(int quality, int burst, int expected)
    {
        Graphics.QualityIndex = quality;
        var emitter = Load(new() { Burst = burst, Rate = 20.5f, Duration = 1f, Lifetime = 3f });

        // At quality 2 the burst of 10 and the 20 whole particles that a rate of 20.5 gives in 1 s
        // make 30. Quality 0 halves that to 15, and 250 + 20 stops at the limit of 256.
        emitter.Play();
        _host.Run(2f);
        Assert.Equal((expected, false), (emitter.Particles.Length, emitter.IsPlaying));

        // The last particle is born by 1 s and lives for 3 s, so none is left at 4.1 s.
        _host.Run(2.1f);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_fall_but_a_deactivated_one_comes_back_empty()
    {
        var emitter = Load(
            new() { Rate = 60f, Loops = true, Duration = 0.1f, Lifetime = 9f, Speed = 0f, Gravity = 10f });
        emitter.Play();
        _host.Run(0.5f);
        emitter.Stop();
        _host.Run(0.5f);
        Assert.InRange(emitter.Particles.Length, 29, 31);
        // The oldest particle has fallen from rest for about 1 s: 10 × 1² / 2 = 5.
        Assert.Equal(-5f, emitter.Particles[0].Position.Y, 0.3f);

        emitter.Play();
        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);
        _host.Step();
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void Only_local_particles_travel_with_their_emitter(bool isLocal, float expectedX)
    {
        var camera = new Camera();
        _host.Load(scene => scene.Add(new SceneObject("Camera").At(0f, 0f, -9f).With(camera)));
        var (mesh, material) = (new MeshBuilder().Quad(1f, 1f).Build(), new Material(Shader.Lit, Color.Black));
        var emitter = Load(
            new() { Mesh = mesh, Material = material, Burst = 1, Speed = 0f, IsLocal = isLocal, PlaysOnEnable = true });

        // The one particle is already out when the emitter moves, so a world particle stays at x
        // 0.
        emitter.Transform.Position = Vector3.UnitX;
        _host.Step();

        var instance = camera.Pass.Batches[0].Instances[0];
        Assert.Equal((expectedX, Color.Black), (instance.Position.X, instance.Color));
    }

    [Fact]
    public void Particles_leave_the_shared_generator_alone()
    {
        Rng.Shared.Seed(44);

        Assert.False(Load(new() { Burst = 20, PlaysOnEnable = true }).Particles.IsEmpty);
        Assert.Equal(new Rng(44).Value(), Rng.Shared.Value());
    }

    private ParticleEmitter Load(ParticleEmitter emitter)
    {
        _host.Load(scene => scene.Add(new SceneObject("Emitter").With(emitter)));
        return emitter;
    }
}
