/*
 * Joins the terrain views, the tile types, the map symbols and combat's enemies and traps into one
 * biome, and installs it in a scene with the board's settings. The constructor works in order of
 * need: the views, made by their initializer, feed the tile types, and these feed the legend, from
 * which the tilesets are read. Config and Biome are made on first use and then kept, so AddTo and
 * Reserve deal with the same biome object.
 */
namespace Veltrop.Content;

/// <summary>The board's measures and pace, and the biome that it is made of.</summary>
public sealed class BoardContent
{
    private const int PlainInReserve = 170;
    private const int OthersInReserve = 12;

    private readonly CombatContent _combat;

    public BoardContent(CombatContent combat)
    {
        _combat = combat;
        Tiles = new(Views);
        // Terrain goes in before combat, because an enemy symbol looks up the tile it stands on,
        // '.' unless told otherwise, as it is added, and throws if that is absent. A symbol added
        // twice throws too.
        Legend = new TilesetLegend()
            .With('.', Tiles.Plain)
            .WithEmpty('_', Tiles.Plain)
            .With('#', Tiles.Block)
            .With('O', Tiles.Hole)
            .With('~', Tiles.Water)
            .With('%', Tiles.Crumbling)
            .With('C', Tiles.Crate)
            .WithCombat(combat.Enemies, combat.Traps);
    }

    public TileViews Views { get; } = new();
    public TileTypes Tiles { get; }
    public TilesetLegend Legend { get; }

    public BoardConfig Config => field ??= new()
    {
        tileSize = 1f,
        boardSize = 10,
        tileDestroyDistance = 5,
        minTileRowIndex = -2,
        killingDepth = -1.5f,
        safeZoneSize = 6,
        safeZoneSizeAfterRevive = 5,
        maxSafeTileCount = 4,
        minSafeTileCount = 2,
        minSafeTileCurve = new((0f, 0f), (0.2f, 1f)),
        rayOfLight = Views.RayOfLight,
    };

    public TileAnimationParams Animation { get; } = new()
    {
        appearY = -4f,
        appearDuration = 0.3f,
        appearDurationVariation = 0.08f,
        appearEase = Ease.OutCubic,
        fallY = -8f,
        fallDuration = 0.6f,
        maxFallStartDelay = 0.15f,
        fallEase = Ease.InQuad,
        fallScaleEase = Ease.InQuad,
        safeDurationMod = 1.5f,
        safeDelayMod = 0.2f,
    };

    /// <summary>
    /// The sort by level is stable, so tilesets of equal minLevel keep their order, combat's before
    /// those of terrain.
    /// </summary>
    public Biome Biome => field ??= new()
    {
        biomeName = "Sky",
        tiles =
        [
            Tiles.Plain, Tiles.Block, Tiles.Hole, Tiles.Water, Tiles.Crumbling, Tiles.Crate,
            .. _combat.Traps.Scattered,
        ],
        enemies = [_combat.Enemies.Sentry],

        // The first that fits takes the place, so the newest come first.
        tilesets =
        [
            .. CombatTilesets.All(Legend).Concat(Tilesets.All(Legend))
                .OrderByDescending(tileset => tileset.spawnChanceConfig.minLevel),
        ],
        Sounds = new()
        {
            backgroundSounds =
            [
                new(4, AmbientSounds.Breeze),
                new(3, AmbientSounds.Bird),
                new(2, AmbientSounds.Chimes),
                new(1, AmbientSounds.Dove),
            ],
            minSecondsToNextSound = 6f,
            maxSecondsToNextSound = 14f,
        },
    };

    public void AddTo(Scene scene) => scene.Install(
        new BoardInstaller
        {
            biomes = [Biome],
            boardConfig = Config,
            tileAnimationParams = Animation,
            defaultTerrainGenerator = new PerlinTerrainGenerator(),
        },
        new SpawnConditionInstaller { conditions = [Legend.Placement] },
        new PrewarmAssetsInstaller { prewarmMapConfig = new() { prewarmConfigMap = [new(Biome, Reserve())] } });

    /// <summary>A view of everything in the biome, so that a round seldom has to copy a template.</summary>
    private PrewarmConfig Reserve()
    {
        // The tilesets' tiles join the biome's own, so that a type which appears in a map alone is
        // counted too. OfType silently passes over whatever does not match.
        var tiles = Biome.tiles.Concat(Biome.tilesets.SelectMany(tileset => tileset.tiles));
        var views = tiles.OfType<BasicTile>().SelectMany(tile => tile.prefabs)
            .Concat(_combat.Enemies.All.OfType<BasicEnemy>().Select(enemy => enemy.prefab))
            .Concat(tiles.OfType<ProjectileTrapTile>().SelectMany(trap => trap.projectiles)
                .SelectMany(projectile => projectile.prefabs))
            .Distinct();
        // Distinct has left one entry for a view: Plain, which its tile lists eleven times, is
        // reserved once with 170, and Flowering once with 12. The search above looks at prefabs
        // alone, so templates reached in another way, such as debris, have to be listed here by
        // hand.
        return new()
        {
            list =
            [
                .. views.Select(view => new Prewarm(view, view == Views.Plain ? PlainInReserve : OthersInReserve)),
                new(Views.RayOfLight, 1),
                new(Views.Dust, 2),
                new(Views.Rubble, 2),
                new(Views.Splinters, 2),
                new(_combat.Traps.BoulderBurst, 1),
            ],
        };
    }
}
