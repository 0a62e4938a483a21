namespace Veltrop.Playtest;

/// <summary>The world: every hazard as the careful player comes upon it, and every theme.</summary>
public static class BoardTours
{
    private const int LevelWithEveryHazard = 20;

    private static readonly (string Name, Func<HeadlessGame, bool> IsAhead)[] Sightings =
    [
        ("block", Tile("Block")),
        ("hole", Tile("Hole")),
        ("water", Tile("Water")),
        ("crumbling-tile", Tile("Crumbling")),
        ("crate", Tile("Crate", tile => !tile.isWalkable)),
        ("spikes", Tile("Spikes", tile => tile is { isDeadly: true, hasTimer: true, timer.timeLeft: < 0.2f })),
        ("switch", Tile("Switch")),
        ("fire-totem", Tile("Totem", tile => tile.isDeadly)),
        ("skeleton-hand", Tile("Skeleton hand")),
        ("defeatable-enemy", Enemy("Sentry", isHostile: false)),
        ("hostile-enemy", Enemy("Sentry", isHostile: true)),
        ("patrol", Enemy("Patrol", isHostile: true)),
        ("saw", Enemy("Saw", isHostile: true)),
        ("boulder", game => game.Contexts.core.GetGroup(CoreMatcher.Projectile)
            .Any(boulder => IsJustAhead(game, boulder.tileCoords))),
    ];

    public static Tour Hazards { get; } = new("hazards", new() { Level = LevelWithEveryHazard }, MeetHazards);

    /// <summary>One tour for each theme, at the first level that has it.</summary>
    public static IEnumerable<Tour> ByTheme => Themes.All.Select((theme, index) => new Tour(
        theme.Name,
        new() { Level = index == 0 ? Themes.All.Count : index },
        game => ShowTheme(game, theme.Name.ToLowerInvariant())));

    private static IEnumerable<string> MeetHazards(HeadlessGame game)
    {
        var player = new CarefulPlayer(game);
        var unseen = Sightings.ToList();
        game.AwaitQuietMenu();
        while (unseen.Count > 0)
        {
            var wanted = string.Join(", ", unseen.Select(hazard => hazard.Name));
            game.PlayOnUntil(player, () => unseen.Exists(hazard => hazard.IsAhead(game)), wanted);
            var found = unseen.First(hazard => hazard.IsAhead(game));
            unseen.Remove(found);
            yield return found.Name;
        }
    }

    private static IEnumerable<string> ShowTheme(HeadlessGame game, string name)
    {
        game.AwaitQuietMenu();
        yield return $"{name}-menu";
        game.Open("Menu/Settings", "Settings");
        yield return $"{name}-settings";
        game.GoBack();
        game.PlayToRow(new(game), 16);
        yield return $"{name}-round";
    }

    private static Func<HeadlessGame, bool> Tile(string type, Func<TilesEntity, bool>? isDangerous = null) => game =>
        game.Contexts.tiles.GetGroup(TilesMatcher.TileType).Any(tile =>
            IsJustAhead(game, tile.tileCoords) && IsOfKind(tile.tileType.value, type)
            && isDangerous?.Invoke(tile) != false);

    private static Func<HeadlessGame, bool> Enemy(string type, bool isHostile) => game =>
        game.Contexts.core.GetGroup(CoreMatcher.EnemyType).Any(enemy =>
            IsJustAhead(game, enemy.tileCoords) && IsOfKind(enemy.enemyType.value, type) && !enemy.hasKilled
            && isHostile == (enemy.colorAlignment.value != game.Player.colorAlignment.value));

    private static bool IsOfKind(Asset type, string name) => type.Name.StartsWith(name, StringComparison.Ordinal);

    // Near the middle of the picture, and not hidden behind the player.
    private static bool IsJustAhead(HeadlessGame game, TileCoordsComponent place) =>
        place.Cell - game.Player.tileCoords.Cell is var (x, z) && x + z is >= 0 and <= 3 && Math.Abs(x - z) is 1 or 2;
}
