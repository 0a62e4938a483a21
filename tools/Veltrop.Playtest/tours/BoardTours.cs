/*
 * Builds tours that halt where a hazard lies near the player or a theme is on show. The hazards'
 * tour keeps a list of sightings not yet met, and lets one careful player go on through round
 * after round until the test of one of them holds. Each test looks through the entities of the
 * running game for a cell just ahead of the player. The theme tours share one short walk through
 * menu, settings and round, and differ in level and name.
 */
namespace Veltrop.Playtest;

/// <summary>The world: every hazard as the careful player comes upon it, and every theme.</summary>
public static class BoardTours
{
    /// <summary>
    /// A hazard that does not turn up from this level on fails the tour, after the 60 rounds that
    /// one search may take.
    /// </summary>
    private const int LevelWithEveryHazard = 20;

    /// <summary>
    /// The order decides when two hazards lie ahead in the same frame: the earlier entry is shown
    /// first, and the other stays wanted.
    /// </summary>
    private static readonly Sighting[] Sightings =
    [
        Tile("block", "Block"),
        Tile("hole", "Hole"),
        Tile("water", "Water"),
        Tile("crumbling-tile", "Crumbling"),
        Tile("crate", "Crate", tile => !tile.isWalkable),
        Tile("spikes", "Spikes", tile => tile is { isDeadly: true, hasTimer: true, timer.timeLeft: < 0.2f }),
        Tile("switch", "Switch"),
        Tile("fire-totem", "Totem", tile => tile.isDeadly),
        Tile("skeleton-hand", "Skeleton hand"),
        Enemy("defeatable-enemy", "Sentry", isHostile: false),
        Enemy("hostile-enemy", "Sentry", isHostile: true),
        Enemy("patrol", "Patrol", isHostile: true),
        Enemy("saw", "Saw", isHostile: true),
        new("boulder", "Boulder", game => game.Contexts.core.GetGroup(CoreMatcher.Projectile)
            .Any(boulder => IsJustAhead(game, boulder.tileCoords))),
    ];

    public static Tour Hazards { get; } = new("hazards", new() { Level = LevelWithEveryHazard }, MeetHazards);

    /// <summary>The start of the name of every tile type and enemy that the hazards' tour shows.</summary>
    public static IEnumerable<string> Sighted => Sightings.Select(sighting => sighting.Kind);

    /// <summary>One tour for each theme, at the first level that has it.</summary>
    public static IEnumerable<Tour> ByTheme => Themes.All.Select((theme, index) => new Tour(
        theme.Name,
        new() { Level = index == 0 ? Themes.All.Count : index },
        game => ShowTheme(game, theme.Name.ToLowerInvariant())));

    private static IEnumerable<string> MeetHazards(HeadlessGame game)
    {
        var player = new CarefulPlayer(game);
        // A copy, because the walk removes what it has shown, and a second walk must start with
        // the full list.
        var unseen = Sightings.ToList();
        game.AwaitQuietMenu();
        while (unseen.Count > 0)
        {
            var wanted = string.Join(", ", unseen.Select(hazard => hazard.Name));
            game.PlayOnUntil(player, () => unseen.Exists(hazard => hazard.IsAhead(game)), wanted);
            // No frame passes between the stop and this search, so the sighting that ended the
            // play is still ahead.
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
        // Row 16 is reached when x + y is at least 16, for example at cell (9, 7).
        game.PlayToRow(new(game), 16);
        yield return $"{name}-round";
    }

    /// <summary>
    /// Without an extra test the invocation gives null, which is not false, so the kind and place
    /// of the tile are enough.
    /// </summary>
    private static Sighting Tile(string name, string kind, Func<TilesEntity, bool>? isDangerous = null) =>
        new(name, kind, game => game.Contexts.tiles.GetGroup(TilesMatcher.TileType).Any(tile =>
            IsJustAhead(game, tile.tileCoords) && IsOfKind(tile.tileType.value, kind)
            && isDangerous?.Invoke(tile) != false));

    /// <summary>
    /// Hostility is relative to the player: an enemy of the player's own colour is not hostile, so
    /// one Sentry kind serves two sightings.
    /// </summary>
    private static Sighting Enemy(string name, string kind, bool isHostile) =>
        new(name, kind, game => game.Contexts.core.GetGroup(CoreMatcher.EnemyType).Any(enemy =>
            IsJustAhead(game, enemy.tileCoords) && IsOfKind(enemy.enemyType.value, kind) && !enemy.hasKilled
            && isHostile == (enemy.colorAlignment.value != game.Player.colorAlignment.value)));

    private static bool IsOfKind(Asset type, string name) => type.Name.StartsWith(name, StringComparison.Ordinal);

    // Near the middle of the picture, and not hidden behind the player.
    private static bool IsJustAhead(HeadlessGame game, TileCoordsComponent place) =>
        place.Cell - game.Player.tileCoords.Cell is var (x, z) && x + z is >= 0 and <= 3 && Math.Abs(x - z) is 1 or 2;

    /// <param name="Kind">The start of the names of the tile types or enemies that it looks for.</param>
    private sealed record Sighting(string Name, string Kind, Func<HeadlessGame, bool> IsAhead);
}
