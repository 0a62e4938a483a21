namespace Veltrop.Content;

/// <summary>The trap tiles, and the levels that bring them.</summary>
public sealed class TrapKinds
{
    /// <summary>A switch reaches only its own placed tileset, so one id serves them all.</summary>
    private const int Circuit = 0;

    private readonly SceneObject _markedFloor = TrapViews.MarkedFloor();

    public CycleTrapTile Spikes { get; } = new()
    {
        Name = "Spikes",
        prefabs = [TrapViews.Spikes()],
        weightConfig = Odds.Share(fromLevel: 4, early: 0.035f, late: 0.06f, Themes.Orchid),
        generatorFrequency = Odds.Scattered,
        damageType = DamageTypes.Obstacle,
        trapType = CycleTrapTile.TrapType.Random,

        // They warn for only one cycle, so they stay down long enough to be crossed at a person's pace.
        onCycles = 5,
        offCycles = 12,
    };

    public SceneObject BoulderBurst { get; } = CombatEffects.BoulderBurst();

    public ProjectileTrapTile Boulder => field ??= new()
    {
        Name = "Boulder",
        prefabs = [_markedFloor],
        weightConfig = Odds.Share(fromLevel: 12, early: 0.018f, late: 0.025f),
        generatorFrequency = Odds.Scattered,
        damageType = DamageTypes.Obstacle,
        projectiles =
        [
            new()
            {
                prefabs = [TrapViews.Boulder(BoulderBurst)],
                acceleration = 8f,
                velocityFactor = 0.45f,

                // The warning comes half way into a hop, so the boulder sets off only with the next one.
                startDelay = 0.7f,
                obstacleCollisionEffect = ObstacleCollisionEffect.Tie,
                isGrounded = true,
            },
        ],
    };

    public TrapTile SkeletonHand { get; } = new()
    {
        Name = "Skeleton hand",
        prefabs = [TrapViews.SkeletonHand()],
        weightConfig = Odds.Share(fromLevel: 20, early: 0.015f, late: 0.035f, Themes.Night),
        generatorFrequency = Odds.Scattered,
        damageType = DamageTypes.Obstacle,
        startsDeadly = true,
        isTileAlwaysDeadly = true,
    };

    public SwitchTile Switch { get; } =
        new() { Name = "Switch", prefabs = [TrapViews.Switch()], flagDontSpawn = true, trapId = Circuit };

    public TrapTile TotemFacingBack { get; } = Wired("Totem facing back", TrapViews.Totem(yaw: 0f), walkable: false);

    public TrapTile TotemFacingLeft { get; } = Wired("Totem facing left", TrapViews.Totem(yaw: 90f), walkable: false);

    /// <summary>
    /// Lies under a totem's fire. It has no volume, but keeps the safe path and the enemies out of the fire.
    /// </summary>
    public TrapTile Scorched => field ??= Wired("Scorched", _markedFloor, walkable: true);

    /// <summary>Harmless in itself, like the slots: it shows where a patrol walks.</summary>
    public BasicTile Beat { get; } = new() { Name = "Beat", prefabs = [TrapViews.Beat()] };

    public BasicTile SlotAcross { get; } = new() { Name = "Slot across", prefabs = [TrapViews.SawSlot(yaw: 90f)] };

    public BasicTile SlotAlong { get; } = new() { Name = "Slot along", prefabs = [TrapViews.SawSlot(yaw: 0f)] };

    /// <summary>Those that chance may lay anywhere; the others stand only in tilesets.</summary>
    public IEnumerable<Tile> Scattered => [Spikes, Boulder, SkeletonHand];

    private static TrapTile Wired(string name, SceneObject view, bool walkable) => new()
    {
        Name = name,
        prefabs = [view],
        damageType = DamageTypes.Obstacle,
        walkable = walkable,
        startsDeadly = true,
        trapId = Circuit,
    };
}
