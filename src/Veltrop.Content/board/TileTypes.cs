/*
 * Describes the terrain tiles as data: the views a type may show, how often it turns up and what
 * it does to whoever steps on it or hits it. All are made together with this object, which also
 * creates the view templates they name. The biome's tile list and the map legend hold the same
 * instances, so a change here reaches both randomly placed tiles and those drawn in tilesets.
 */
namespace Veltrop.Content;

/// <summary>The tiles that are not traps, and the levels that bring them.</summary>
public sealed class TileTypes(TileViews views)
{
    /// <summary>
    /// Eleven plain entries and one flowering make twelve, so an even pick shows flowers on one
    /// plain tile in twelve.
    /// </summary>
    private const int BareTilesToAFlower = 11;

    /// <summary>Has no weight of its own: it takes every cell that no other type wins.</summary>
    public BasicTile Plain { get; } = new()
    {
        Name = "Plain",
        prefabs = [.. Enumerable.Repeat(views.Plain, BareTilesToAFlower), views.Flowering],
        weightConfig = new(),
        canBeSpawnedOnSafeZone = true,
    };

    public BasicTile Block { get; } = new()
    {
        Name = "Block",
        prefabs = [views.Block, views.Block, views.Stack],
        weightConfig = Odds.Share(fromLevel: 1, early: 0.11f, late: 0.11f, Themes.Meadow),
        generatorFrequency = Odds.Scattered,
        walkable = false,
    };

    /// <summary>
    /// The share grows with the level: at level 20 Growth is 0.35, which gives 0.05 + 0.35 * 0.05 =
    /// 0.0675, and 2.5 times that if the level's theme is Aurora.
    /// </summary>
    public DeadlyTile Hole { get; } = new()
    {
        Name = "Hole",
        prefabs = [views.Hole],
        weightConfig = Odds.Share(fromLevel: 1, early: 0.05f, late: 0.1f, Themes.Aurora),
        generatorFrequency = Odds.Scattered,
        damageType = DamageTypes.Fall,
    };

    public DeadlyTile Water { get; } = new()
    {
        Name = "Water",
        prefabs = [views.Water],
        weightConfig = Odds.Share(fromLevel: 2, early: 0.03f, late: 0.07f, Themes.Lagoon),
        generatorFrequency = Odds.Scattered,
        damageType = DamageTypes.Drown,
        useWaving = true,
        waterAmplitude = 0.02f,
        waterFrequencyX = 2.1f,
        waterFrequencyY = 1.4f,
    };

    /// <summary>
    /// The frequency is about half of Scattered, so neighbouring cells get similar noise and these
    /// tiles tend to come in patches. The two times belong together: a warning 0.75 ahead of a
    /// destruction at 0.8 leaves 0.05 before it starts.
    /// </summary>
    public DestructibleTile Crumbling { get; } = new()
    {
        Name = "Crumbling",
        prefabs = [views.Crumbling],
        weightConfig = Odds.Share(fromLevel: 6, early: 0.04f, late: 0.07f, Themes.Frost),
        generatorFrequency = 0.37f,
        flagDontSpawn = true,
        type = DestructibleType.AfterTime,
        destructionTime = 0.8f,
        warnBeforeDestructionTime = 0.75f,
        fallOnDestruction = true,
        fallWarnYMove = 0.08f,
    };

    public DestructibleTile Crate { get; } = new()
    {
        Name = "Crate",
        prefabs = [views.Crate],
        weightConfig = Odds.Share(fromLevel: 9, early: 0.025f, late: 0.04f, Themes.Meadow),
        generatorFrequency = Odds.Scattered,
        walkable = false,
        type = DestructibleType.AfterHits,
        destructionHits = 2,
        walkableOnDestruction = true,

        // Else the tile is offered an enemy as it turns walkable, just as the player hops onto it.
        flagDontSpawn = true,
    };
}
