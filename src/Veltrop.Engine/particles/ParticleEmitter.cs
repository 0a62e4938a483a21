namespace Veltrop.Engine;

/// <summary>
/// Throws out copies of its mesh. It costs nothing while it has no work, and its particles are gone when it is
/// switched off or its object goes inactive.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 256;

    private readonly Buffer<Particle> _particles = new();
    private float _elapsed;
    private float _owed;
    private bool _isBurstDue;

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it goes on until it is stopped, with a burst at the start of each duration.</summary>
    public bool Loops { get; set; }

    public float Duration { get; set; } = 1f;

    /// <summary>While false, it plays on without making particles.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles made at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>Whether particles move and scale with the object, rather than stay behind in the world.</summary>
    public bool IsLocal { get; set; }

    public Spread Lifetime { get; set; } = 0.5f;

    public Spread Speed { get; set; } = 1f;

    public Spread Size { get; set; } = 0.1f;

    /// <summary>In degrees a second, about an axis of each particle's own.</summary>
    public Spread Spin { get; set; }

    /// <summary>The colour of new particles, in place of the material's.</summary>
    public Color? StartColor { get; set; }

    /// <summary>Downward acceleration; below 0, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which particles lose their speed, for each second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its life in which a particle grows from nothing.</summary>
    public float GrowIn { get; set; }

    /// <summary>
    /// What a particle's size is multiplied by at the end of its life. Most of the change comes late.
    /// </summary>
    public float EndSize { get; set; }

    /// <summary>What a particle's colour is multiplied by at the end of its life.</summary>
    public Color EndTint { get; set; } = Color.White;

    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, to read and to change.</summary>
    public Span<Particle> Particles => _particles.Items;

    private protected override bool ReplacesColor => true;

    private static GraphicsState State => Runtime.Current.Graphics;

    /// <summary>Starts from the beginning, as do the emitters below it. A loop that is playing just goes on.</summary>
    public void Play() => ForTree(Transform, static emitter => emitter.Begin());

    /// <summary>Ends the emission, also of the emitters below it. Live particles run their course.</summary>
    public void Stop() => ForTree(Transform, static emitter => emitter.IsPlaying = false);

    internal void Simulate(float delta)
    {
        Move(delta);
        if (IsPlaying)
            Emit(delta);
        if (!IsPlaying && _particles.Count == 0)
            Rest();
    }

    internal override void Draw(CameraPass pass, Mesh mesh, Material material) =>
        AddInstances(BatchIn(pass, mesh, material).Buffer);

    internal override void AddInstances(Buffer<MeshInstance> instances)
    {
        foreach (ref readonly var particle in Particles)
        {
            var life = Maths.InverseLerp(0f, particle.Lifetime, particle.Age);
            var growth = life < GrowIn ? life / GrowIn : 1f;
            var turn = Rotations.Around(particle.SpinAxis, particle.Spin * particle.Age);
            var place = Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateScale(particle.Size * growth * float.Lerp(1f, EndSize, life * life));
            place.Translation = particle.Position;
            var color = particle.StartColor * Color.Lerp(Color.White, EndTint, life);
            instances.Add(new(IsLocal ? place * Transform.WorldMatrix : place, color));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable || IsPlaying)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        _particles.Clear();
        Rest();
    }

    private static void ForTree(Transform root, Action<ParticleEmitter> action)
    {
        foreach (var component in root.Owner.Components)
        {
            if (component is ParticleEmitter emitter)
                action(emitter);
        }

        foreach (var child in root.Children)
            ForTree(child, action);
    }

    // A sibling may call Play while it wakes, which can be before this component is enabled.
    private void Begin()
    {
        if (!IsActiveAndEnabled)
            IsPlaying = Enabled && Owner.IsActive;
        else if (!(IsPlaying && Loops))
            Restart();
    }

    private void Restart()
    {
        (IsPlaying, _isBurstDue, _elapsed, _owed) = (true, true, 0f, 0f);
        State.Emitters.Add(this);
        State.Renderers.Add(this);
    }

    private void Rest()
    {
        State.Emitters.Remove(this);
        State.Renderers.Remove(this);
    }

    private void Move(float delta)
    {
        var kept = MathF.Exp(-Drag * delta);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles.Items[i];
            particle.RemainingLifetime -= delta;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.RemainingLifetime <= 0f)
                _particles.RemoveUnordered(i);
        }
    }

    private void Emit(float delta)
    {
        if (IsEmitting)
        {
            var share = Graphics.Quality.ParticleShare;
            _owed += Rate * delta * share + (_isBurstDue ? MathF.Ceiling(Burst * share) : 0f);
            for (var room = MostParticles - _particles.Count; room > 0 && _owed >= 1f; room--, _owed--)
                _particles.Add(NewParticle(State.ParticleRng));
            _owed %= 1f;
        }

        _elapsed += delta;
        _isBurstDue = _elapsed >= Duration;
        if (_isBurstDue)
            (_elapsed, IsPlaying) = (0f, Loops);
    }

    private Particle NewParticle(Rng rng)
    {
        var (position, direction) = Shape.Draw(rng);
        var lifetime = Lifetime.Draw(rng);
        return new()
        {
            Position = IsLocal ? position : Transform.ToWorld(position),
            Velocity = (IsLocal ? direction : Transform.Rotation.Turn(direction)) * Speed.Draw(rng),
            SpinAxis = EmitterShape.AnyDirection(rng),
            Spin = Spin.Draw(rng),
            Size = Size.Draw(rng),
            StartColor = StartColor ?? Material?.Color ?? Color.White,
            Lifetime = lifetime,
            RemainingLifetime = lifetime,
        };
    }
}
