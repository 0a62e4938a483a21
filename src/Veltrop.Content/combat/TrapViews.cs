/*
 * Assembles the view templates that TrapKinds uses as prefabs for its tiles and for the boulder.
 * Part and Decal wrap a mesh, Hostile attaches such parts and registers them for colouring, and
 * Trap does the same on top of a floor. Each public method then adds the volume, animator, sounds
 * and behaviour that its trap needs. Animation graphs are static and shared, and reach into a view
 * by the names of its objects, so names and nesting must match the paths below.
 */
namespace Veltrop.Content;

/// <summary>The templates of the traps' views. Each looks harmful for as long as its volume can be reached.</summary>
public static class TrapViews
{
    /// <summary>How many cells a totem's fire covers.</summary>
    public const int FireReach = 2;

    private const float SpikesDown = -TrapMeshes.SpikeHeight;
    /// <summary>
    /// Leaves 0.26 of the tips showing. The volume that rides on the spikes then ends at -0.36 +
    /// 0.2 = -0.16, below the player's collider, which starts at 0.1.
    /// </summary>
    private const float SpikesPeeping = SpikesDown + 0.26f;
    /// <summary>
    /// The parent is scaled by this and the child by its inverse, so the boulder keeps its size
    /// while a shift of the child counts three times.
    /// </summary>
    private const float Tremor = 3f;
    /// <summary>
    /// Path from the view's root through the names given in Totem; renaming or regrouping any of
    /// them cuts the clip off from the jet.
    /// </summary>
    private const string Jet = "Totem/Fire/Jet";
    /// <summary>
    /// The same kind of path, through the objects nested in SkeletonHand.
    /// </summary>
    private const string Hand = "Upright/Swivel/Hand";

    /// <summary>
    /// Lit has no length: it plays the ignition sound once and passes on, so the sound is not
    /// repeated by the short burning loop. A totem switched off leaves through Out, with its own
    /// sound, and is then ready to be lit again.
    /// </summary>
    private static readonly AnimatorGraph Breath = new AnimatorGraph()
        .State("Cold")
        .State("Lit", new Clip(0f).Sounding(0f, BoardSounds.TotemFire))
        .State("Burning", new Clip(0.16f, loops: true).Scale(Jet, (0f, 1f), (0.08f, 1.2f, 0.96f, 0.85f), (0.16f, 1f)))
        .State("Out", new Clip(0.25f)
            .Scale("Totem", (0f, 1.12f, 0.84f, 1.12f), (0.25f, 1f, Ease.OutBack))
            .Sounding(0f, BoardSounds.TotemOut))
        .Go("Cold", "Lit", When.Is(RemoteFireTotemBehaviour.ShootingParameter, true))
        .GoAtEnd("Lit", "Burning")
        .Go("Burning", "Out", When.Is(RemoteFireTotemBehaviour.ShootingParameter, false))
        .GoAtEnd("Out", "Cold");

    // The hand rears back, slams down, and comes up again while it swivels.
    private static readonly AnimatorGraph Clawing = new AnimatorGraph().State("Attack", new Clip(1.3f, loops: true)
        .Turn(Hand, (0f, 0f), (0.55f, 20f, 0f, 0f), (0.68f, -32f, 0f, 0f, Ease.InCubic),
            (0.85f, -28f, 0f, 0f), (1.3f, 0f))
        .Sounding(0.55f, BoardSounds.Hand)
        .Call<SkeletonHandTrapAnimationEvents>(0.85f, events => events.Attacked()));

    /// <summary>Plays a sound at a time in the clip, on a view that carries <see cref="HazardSounds"/>.</summary>
    public static Clip Sounding(this Clip clip, float time, SoundClip sound) =>
        clip.Call<HazardSounds>(time, sounds => sounds.Play(sound));

    public static SceneObject Spikes()
    {
        // The volume is on the moving part, so it rises with the spikes. Fully up it reaches 0.2,
        // which overlaps the player's collider by 0.1.
        var spikes = Part("Spikes", TrapMeshes.Spikes).At(0f, SpikesDown)
            .With(Contacts.Spikes(), new CollisionTriggerBehaviour());
        // All three heights are for the same transform, and the base height is the one the part
        // was placed at above.
        return Trap("Spike tile", Decal("Plate", TrapMeshes.SpikePlate), spikes).With(new SpikeTrapBehaviour
        {
            spikes = spikes.Transform,
            enabledYPos = 0f,
            alertYPos = SpikesPeeping,
            BaseYPos = SpikesDown,
            bladesUpSound = BoardSounds.SpikesUp,
            bladesDownSound = BoardSounds.SpikesDown,
        });
    }

    /// <summary>A tile that does no harm itself: under a boulder, or under a totem's fire.</summary>
    public static SceneObject MarkedFloor() => TileViews.Floor("Marked tile")
        .With(new EmptyTrapBehaviour())
        .Holding(Decal("Soot", TrapMeshes.Soot).With(new ColoredTileBehaviour()));

    /// <summary>
    /// Has neither a volume nor a trap behaviour. It goes through Trap only to have its prints
    /// coloured like a hazard.
    /// </summary>
    public static SceneObject Beat() => Trap("Beat tile", Decal("Footprints", TrapMeshes.Footprints));

    /// <summary>
    /// The mesh runs along z, so a yaw of 90 lays it along x. It is one unit long, as a saw's step
    /// is, so neighbouring slots join into one groove.
    /// </summary>
    public static SceneObject SawSlot(float yaw) =>
        Trap("Slot tile", Decal("Slot", TrapMeshes.SawSlot).Turned(0f, yaw, 0f));

    public static SceneObject Boulder(SceneObject burst)
    {
        // The warning shakes the graphics by a fixed, tiny length, which their parent magnifies.
        var ball = Part("Ball", TrapMeshes.Boulder).At(0f, TrapMeshes.BoulderRadius + 0.02f);
        // The tremor moves this object and the rolling turns the ball inside it, so neither motion
        // disturbs the other.
        var graphics = new SceneObject("Graphics").Scaled(1f / Tremor).Holding(ball);
        var sounds = new HazardSounds { earshot = 12f };
        // No floor is added, as the boulder is a projectile that travels over tiles. Its collider
        // stays on the root, untouched by tremor and rolling.
        return Hostile(new("Boulder"), new SceneObject("Tremor").Scaled(Tremor).Holding(graphics)).With(
            new ActorBehaviour(),
            sounds,
            new BoulderBehaviour
            {
                graphics = graphics.Transform,
                onLaunched = () => sounds.Play(BoardSounds.BoulderLaunch),
            },
            new RotateBehaviour { TargetTransform = ball.Transform },
            new DestroyProjectileParticle { ParticlesPrefab = burst, DestroySound = BoardSounds.BoulderBreak },
            Contacts.Boulder(),
            new EnemyTriggerBehaviour());
    }

    /// <param name="yaw">At 0 it breathes towards -z, at 90 towards -x.</param>
    public static SceneObject Totem(float yaw)
    {
        // Kept in a variable because it is both placed at the mouth and listed with the behaviour
        // that controls the fire.
        var flames = CombatEffects.Flames(FireReach);
        // For two cells the volume runs from z = -0.85 to -2.15, so it stops 0.35 short of the
        // outer edges of the burning cells. The flame mesh is one unit long, hence the scale by
        // the reach.
        var fire = new SceneObject("Fire").With(Contacts.Fire(FireReach), new CollisionTriggerBehaviour()).Holding(
            AtMouth("Jet").Scaled(1f, FireReach, 1f).With(new MeshRenderer(TrapMeshes.Flame, CombatEffects.Glow)));
        // The yaw is set on the totem that holds the fire, so volume, jet and particles turn along
        // with the head.
        var totem = Part("Totem", TrapMeshes.Totem).Turned(0f, yaw, 0f).Holding(fire, AtMouth("Flames").With(flames));
        // The object handed over as colliderCache holds the jet as well as the volume, so the two
        // go on and off together if it is toggled.
        return Trap("Totem tile", totem).With(
            new Animator { Graph = Breath },
            new HazardSounds { earshot = 8f },
            new RemoteFireTotemBehaviour { colliderCache = fire, particleSystems = [flames] });

        // The position is that of the mouth in the totem's mesh. The turn sends y to -z, since the
        // flame mesh extends along y.
        static SceneObject AtMouth(string name) => new SceneObject(name).At(0f, 0.42f, -0.38f).Turned(-90f, 0f, 0f);
    }

    public static SceneObject Switch()
    {
        // Apart from the rim, so that the behaviour is given the button alone.
        var button = Part("Button", TrapMeshes.SwitchButton);
        return Trap("Switch tile", Decal("Rim", TrapMeshes.SwitchRim), button).With(
            Contacts.Tile(),
            new SwitchTriggerBehaviour { triggerTransform = button.Transform, triggerSound = BoardSounds.Switch });
    }

    public static SceneObject SkeletonHand()
    {
        // The swivel turns about its z axis, so that is stood upright, and the hand stood back up inside it.
        var swivel = new SceneObject("Swivel").Holding(Part("Hand", TrapMeshes.Hand).Turned(90f, 0f, 0f).Scaled(1.15f));
        var upright = new SceneObject("Upright").Turned(-90f, 0f, 0f).Holding(swivel);
        // The volume is on the root and does not follow the hand, so the tile is as deadly while
        // the hand is raised as when it strikes. The events component must be on this view,
        // because the clip calls it at 0.85.
        return Trap("Hand tile", Decal("Grave", TrapMeshes.Grave), upright).With(
            new EmptyTrapBehaviour(),
            new SkeletonHandTrapAnimationEvents(),
            new SkeletonHandTrapBehaviour { RootTransform = swivel.Transform, rotSpeedMultiplier = 2.5f },
            new Animator { Graph = Clawing },
            new HazardSounds { earshot = 3f },
            Contacts.Tile(),
            new CollisionTriggerBehaviour());
    }

    private static SceneObject Trap(string name, params SceneObject[] parts) => Hostile(TileViews.Floor(name), parts);

    /// <summary>
    /// The coloured elements are gathered here, from the parts and their children as they are now.
    /// A part must be complete before it is passed in: what is added later is not coloured. The
    /// floor is not searched, and the totem's jet has no such element, so it keeps its glow.
    /// </summary>
    private static SceneObject Hostile(SceneObject view, params SceneObject[] parts) => view.Holding(parts).With(
        new ColoredTrapBehaviour
        {
            elements = [.. parts.SelectMany(part => part.GetAllInChildren<ColoredElementBehaviour>())],
        });

    private static SceneObject Part(string name, Mesh mesh, bool castsShadow = true) => new SceneObject(name)
        .With(new MeshRenderer(mesh, null) { CastsShadow = castsShadow }, new ColoredElementBehaviour());

    /// <summary>
    /// For flat pieces on the floor, which need no shadow of their own.
    /// </summary>
    private static SceneObject Decal(string name, Mesh mesh) => Part(name, mesh, castsShadow: false);
}
