/*
 * Checks the rules that decide whether a board element may spawn at a position. Plain conditions
 * are asked directly, while those that keep records are set on tilesets and fed through Spawn,
 * since it is BoardElement.Create that leaves the records which Allows then meets. Conditions pass
 * through Injected first, to receive the contexts and the tile index from the container. The
 * host's clock stands at 23:30, the level is 5 and the player is on (1, 2), and the expected
 * results rest on these values.
 */
namespace Veltrop.Game.Tests;

public sealed class SpawnConditionTests : IDisposable
{
    private readonly HeadlessHost _host = new(start: new(2030, 1, 1, 23, 30, 0, TimeSpan.Zero));
    private readonly Contexts _contexts = new();
    private readonly Container _container = new();
    private readonly CoreEntity _player;
    private readonly Tileset _first = new();
    private readonly Tileset _second = new();

    public SpawnConditionTests()
    {
        _container.Instance(_contexts);
        _container.Instance(new BoardConfig { boardSize = 10, tileDestroyDistance = 5, rayOfLight = null! });
        _container.Singleton<TilePositionIndex>();
        _contexts.meta.SetLevel(5);
        _player = _contexts.core.CreateEntity();
        _player.isPlayer = true;
        _player.AddPosition(At(1, 2));
        _player.AddTileCoords(1, 2);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Distance is the sum of the coordinates: 3 + 4 reaches 7, 3 + 3 does not. For the centre, a
    /// difference of 2 between x and z passes and 3 fails. Hours 22 to 6 run past midnight and
    /// include 23:30, equal hours allow the whole day, and 6 to 23 ends as hour 23 begins.
    /// </summary>
    [Fact]
    public void Conditions_without_records_allow_up_to_their_limits_and_no_further()
    {
        (SpawnCondition Condition, Vector3 Position, bool IsAllowed)[] cases =
        [
            (new LevelSpawnCondition { level = 5 }, default, true),
            (new LevelSpawnCondition { level = 6 }, default, false),
            (new MinDistanceSpawnCondition { minDistance = 7 }, At(3, 4), true),
            (new MinDistanceSpawnCondition { minDistance = 7 }, At(3, 3), false),
            (new CenteredSpawnCondition { maxOffset = 3 }, At(9, 11), true),
            (new CenteredSpawnCondition { maxOffset = 3 }, At(8, 11), false),
            (new NonPlayerTileSpawnCondition(), At(2, 2), true),
            (new NonPlayerTileSpawnCondition(), At(1, 2), false),
            (new CurrentTimeSpawnCondition { minHour = 22, maxHour = 6 }, default, true),
            (new CurrentTimeSpawnCondition { minHour = 9, maxHour = 9 }, default, true),
            (new CurrentTimeSpawnCondition { minHour = 6, maxHour = 23 }, default, false),
        ];

        Assert.All(cases, c => Assert.Equal(c.IsAllowed, Injected(c.Condition).CanSpawn(_first, c.Position)));
    }

    [Theory]
    [InlineData(RelatedGroup.Condition, false)]
    [InlineData(RelatedGroup.Object, true)]
    public void A_composite_keeps_its_members_records_for_all_elements_or_for_each(
        RelatedGroup group, bool allowsTheOther)
    {
        var count = Injected(new CountSpawnCondition { countLimit = 2, relatedGroup = group });
        var interval = Injected(new DistanceIntervalSpawnCondition { distanceInterval = 3, relatedGroup = group });
        // Both tilesets hold the same composite, so only relatedGroup decides whether they share
        // records.
        _first.spawnCondition = _second.spawnCondition = new CompositeSpawnCondition { conditions = [count, interval] };

        Spawn(_first, At(0, 0), forced: true);
        Spawn(_first, At(5, 5));
        // From (5, 5), sum 10, the interval of 3 must be exceeded: (6, 7) is 3 further, (7, 7) is
        // 4.
        Assert.Equal((false, true), (Allows(_first, At(6, 7)), Allows(_first, At(7, 7))));
        Assert.Equal(allowsTheOther, Allows(_second, At(6, 7)));

        Spawn(_first, At(7, 7));
        // (50, 50) is far enough away, so the refusal comes from the count. It is full only now,
        // which shows that the forced spawn did not use up one of the two.
        Assert.Equal((false, allowsTheOther), (Allows(_first, At(50, 50)), Allows(_second, At(50, 50))));
    }

    [Theory]
    [InlineData(RelatedGroupWithGlobal.Global, false)]
    [InlineData(RelatedGroupWithGlobal.Object, true)]
    public void A_zone_keeps_spawns_apart_until_the_player_has_left_it_behind(
        RelatedGroupWithGlobal group, bool allowsTheOther)
    {
        _first.spawnCondition = Injected(new ZoneIntervalSpawnCondition { range = 4, relatedGroup = group });
        _second.spawnCondition = Injected(new ZoneIntervalSpawnCondition { range = 2, relatedGroup = group });

        Spawn(_first, At(5, 5));
        Assert.Equal((false, true), (Allows(_first, At(3, 7)), Allows(_first, At(2, 7))));
        // (3, 7) is 2 + 2 = 4 cells from (5, 5). The second tileset's own range is 2, so under
        // Global it is the range of the recorded zone that refuses it.
        Assert.Equal(allowsTheOther, Allows(_second, At(3, 7)));

        // The zone ends at 5 + 5 + 4 = 14. A player at 14 still keeps it, and one at 15 has left
        // it behind.
        _player.ReplacePosition(At(14, 0));
        Spawn(_first, At(30, 30));
        Assert.False(Allows(_first, At(5, 5)));

        _player.ReplacePosition(At(15, 0));
        Spawn(_first, At(40, 40));
        Assert.True(Allows(_first, At(5, 5)));
    }

    [Fact]
    public void A_cell_is_reachable_when_a_valid_path_passes_its_near_corner_and_a_side()
    {
        var reachable = Injected(new ReachableSpawnCondition());
        AddPathTile(4, 5);
        AddPathTile(5, 4);
        Assert.False(reachable.CanSpawn(_first, At(5, 5)));

        AddPathTile(4, 4);
        Assert.True(reachable.CanSpawn(_first, At(5, 5)));
        // The near corner (5, 4) has a path tile, but neither side, (5, 5) or (6, 4), does.
        Assert.False(reachable.CanSpawn(_first, At(6, 5)));
    }

    private static Vector3 At(int x, int z) => new(x, 0f, z);

    /// <summary>
    /// Ignoring the chance leaves the answer to the conditions alone, so it does not vary between
    /// runs.
    /// </summary>
    private static bool Allows(BoardElement element, Vector3 position) =>
        element.CanSpawn(position, 1, ignoreChance: true);

    private void Spawn(BoardElement element, Vector3 position, bool forced = false) =>
        element.Create(_contexts.tiles.CreateEntity(), position, forced);

    private SpawnCondition Injected(SpawnCondition condition)
    {
        _container.Inject(condition);
        return condition;
    }

    private void AddPathTile(int x, int z)
    {
        var tile = _contexts.tiles.CreateEntity();
        tile.isTile = tile.isValidPath = true;
        tile.AddPosition(At(x, z));
        tile.AddTileCoords(x, z);
    }
}
