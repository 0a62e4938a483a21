/*
 * Builds the scene objects that tiles and their effects are copied from, each on first use and
 * then kept, so that pools and comparisons meet the same instance. Small helpers add up to a view:
 * Themed gives a mesh the theme's colour, Floor makes a tile of it, and Obstacle, Deadly and
 * Destructible add what sets those kinds apart. Destructible views also carry an animator, whose
 * clips move the child named Body.
 */
namespace Veltrop.Content;

/// <summary>The templates of the tiles, of their debris and of the ray of light.</summary>
public sealed class TileViews
{
    /// <summary>
    /// The clips find their target by this name, so the moving part of a destructible view has to
    /// bear it. Otherwise the tile would break without any motion.
    /// </summary>
    private const string Body = "Body";

    /// <summary>
    /// Keys are a time and three angles. The warning loops, so its last key equals its first, which
    /// avoids a jerk every 0.12 seconds.
    /// </summary>
    private static readonly AnimatorGraph Trembling = Breakable(
        warning: new Clip(0.12f, loops: true)
            .Turn(Body, (0f, 0f, 0f, 0f), (0.03f, 2.5f, 1f, -2f), (0.09f, -2f, -1f, 2.5f), (0.12f, 0f, 0f, 0f)),
        end: new Clip(0.5f).Turn(Body, (0f, 0f, 0f, 0f), (0.5f, 14f, 20f, -10f)));

    /// <summary>
    /// The hit squashes the crate to 1.2 wide and 0.75 high, then lets it spring back to a little
    /// under full size and askew, so that it looks damaged. The end clip shrinks it from 1.2 to
    /// nothing.
    /// </summary>
    private static readonly AnimatorGraph Splitting = Breakable(
        warning: new Clip(0.25f)
            .Scale(Body, (0f, 1.2f, 0.75f, 1.2f), (0.25f, 0.95f, 0.92f, 0.95f, Ease.OutBack))
            .Turn(Body, (0f, 0f, 0f, 0f), (0.25f, 4f, 12f, -5f, Ease.OutBack)),
        end: new Clip(0.08f).Scale(Body, (0f, 1.2f), (0.08f, 0f, Ease.InQuad)));

    private readonly Material _wood = new(Shader.Lit, Color.Hex(0xE9A860));
    private readonly Material _light = new(Shader.Additive, Color.Hex(0xFFF3C4).WithAlpha(0.32f));

    /// <summary>The end tile is this one too, in another material.</summary>
    public SceneObject Plain => field ??= Floor("Plain tile");

    public SceneObject Flowering => field ??= Floor("Flowering tile", TileMeshes.Flowering);

    public SceneObject Block => field ??= Obstacle("Block", TileMeshes.Block);

    public SceneObject Stack => field ??= Obstacle("Stack", TileMeshes.Stack);

    public SceneObject Hole => field ??= Deadly(
        "Hole", TileMeshes.Hole, new Material(Shader.Unlit, Color.Hex(0x453C6E)).With(ShaderProperty.SinkFade, 0.25f));

    public SceneObject Water => field ??= Deadly(
        "Water", TileMeshes.Water, new Material(Shader.Lit, Color.Hex(0x4FB0EC)).With(ShaderProperty.Wave, 0.03f));

    /// <summary>
    /// The mesh sits on a child, so the trembling turns that child and leaves the root, which holds
    /// the contacts, at rest.
    /// </summary>
    public SceneObject Crumbling => field ??= Destructible(
        new SceneObject("Crumbling tile").With(new ActorBehaviour(), new ColoredTileBehaviour(), Contacts.Tile())
            .Holding(Themed(Body, TileMeshes.Crumbling)),
        new()
        {
            animator = new() { Graph = Trembling },
            particleWarnPrefab = Dust,
            particleDestroyPrefab = Rubble,
            soundToPlayWarn = BoardSounds.CrumbleWarn,
            soundToPlayDestroy = BoardSounds.Crumble,
        });

    public SceneObject Crate => field ??= MakeCrate();

    public SceneObject Dust => field ??= TileDebris("Dust", count: 7, size: new(0.06f, 0.11f));

    public SceneObject Rubble => field ??= TileDebris("Rubble", count: 12, size: new(0.12f, 0.24f));

    /// <summary>
    /// Made with Debris and not TileDebris, so the splinters keep the colour of the wood instead of
    /// taking on that of the tile.
    /// </summary>
    public SceneObject Splinters => field ??= Debris("Splinters", new()
    {
        Mesh = TileMeshes.Splinter,
        Material = _wood,
        Burst = 10,
        Speed = new(4f, 7f),
        Size = new(0.12f, 0.22f),
    });

    public SceneObject RayOfLight => field ??= new SceneObject("Ray of light")
        .With(
            new ActorBehaviour(),
            new ParticleEmitter
            {
                Mesh = TileMeshes.Chip,
                Material = new(Shader.Unlit, Color.Hex(0xFFFBE6)),
                PlaysOnEnable = true,
                Loops = true,
                IsLocal = true,
                Shape = EmitterShape.Cone(angle: 4f, radius: 0.42f),
                Speed = new(1.2f, 2.4f),
                Size = new(0.05f, 0.11f),
                Lifetime = new(0.9f, 1.5f),
                Spin = 160f,
                GrowIn = 0.15f,
            },
            new GodRaysBehaviour { useEasing = true, ease = Ease.InCubic, minRate = 4f, maxRate = 22f })

        // Mirrored, it shows only its far side, and so does not bleach the player who stands in it.
        .Holding(new SceneObject("Beam").Scaled(-1f, 1f, 1f).With(new MeshRenderer(TileMeshes.Beam, _light)));

    /// <summary>A view that is a plain tile in the theme's colour, to stand something on.</summary>
    public static SceneObject Floor(string name, Mesh? mesh = null) =>
        Themed(name, mesh ?? TileMeshes.Floor).With(new ActorBehaviour(), new ColoredTileBehaviour());

    /// <summary>
    /// The renderer gets no material here; the colouring behaviour goes with it so that the theme
    /// can decide the look.
    /// </summary>
    private static SceneObject Themed(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, null), new ColoredElementBehaviour());

    private static SceneObject Obstacle(string name, Mesh mesh) =>
        Floor($"{name} tile").Holding(Themed(name, mesh).With(new ColoredHighlitedBehaviour()));

    /// <summary>
    /// Brings its own material and no colouring behaviour, so a hazard looks the same in every
    /// theme.
    /// </summary>
    private static SceneObject Deadly(string name, Mesh mesh, Material material) => new SceneObject(name).With(
        new ActorBehaviour(), new MeshRenderer(mesh, material), Contacts.Tile(), new CollisionTriggerBehaviour());

    /// <summary>
    /// The reactions must come with an animator. The same instance is put on the view, so what the
    /// reactions trigger is played by the view itself.
    /// </summary>
    private static SceneObject Destructible(SceneObject view, DestructibleViewBehaviour reactions) =>
        view.With(reactions.animator!, reactions, new DestructibleTriggerBehaviour());

    /// <summary>
    /// Whole comes first and has an empty clip, as the state of rest. Both triggers work from any
    /// state, so a tile can break without having been warned. Their names are shared by both
    /// graphs.
    /// </summary>
    private static AnimatorGraph Breakable(Clip warning, Clip end) => new AnimatorGraph()
        .State("Whole", new Clip(0f))
        .State("Warned", warning)
        .State("Broken", end)
        .GoFromAny("Broken", When.Fired("Destroy"))
        .GoFromAny("Warned", When.Fired("Warn"));

    private static SceneObject TileDebris(string name, int count, Spread size) =>
        Debris(name, new() { Mesh = TileMeshes.Chip, Burst = count, Speed = new(2f, 4f), Size = size })
            .With(new ColoredParticleBehaviour(), new ColoredTileParticleBehaviour());

    /// <summary>
    /// Writes into the emitter it is given, over any values set there for these properties, so each
    /// template needs an emitter of its own.
    /// </summary>
    private static SceneObject Debris(string name, ParticleEmitter emitter)
    {
        emitter.PlaysOnEnable = true;
        emitter.Shape = EmitterShape.Ring(radius: 0.4f, rise: 62f);
        emitter.Lifetime = new(0.4f, 0.7f);
        emitter.Gravity = 16f;
        emitter.Spin = 420f;
        // The longest particle life is 0.7 seconds, so the object outlasts its burst by 0.1. A
        // longer Lifetime needs a longer time here, or particles vanish in mid-flight.
        return new SceneObject(name).With(emitter, new DespawnAfterTime { time = 0.8f });
    }

    private SceneObject MakeCrate()
    {
        // Held in a variable because the planks are needed twice: as an inactive child of the
        // tile, and as the object that the reactions put in the crate's place.
        var planks = new SceneObject("Planks").With(new MeshRenderer(TileMeshes.Planks, _wood) { CastsShadow = false });
        // The mesh is centred on its origin, so 0.38, half of its size of 0.76, stands it on the
        // ground.
        var crate = new SceneObject(Body).At(0f, 0.38f).With(new MeshRenderer(TileMeshes.Crate, _wood));
        return Destructible(
            Floor("Crate tile").With(Contacts.Crate()).Holding(crate, planks.Inactive()),
            new()
            {
                animator = new() { Graph = Splitting },
                replacableObject = planks,
                particleWarnPrefab = Splinters,
                particleDestroyPrefab = Splinters,
                soundToPlayWarn = BoardSounds.CrateHit,
                soundToPlayDestroy = BoardSounds.CrateBreak,
            });
    }
}
