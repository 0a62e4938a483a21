namespace Veltrop.Game.Tests;

/// <summary>
/// The game's feature folders stand in an order, and a file uses the types of its own folder and of those below it,
/// never of one above, but for the uses allowed here. A new use against the order fails, and so does an allowance that
/// nothing needs any more.
/// </summary>
public sealed class FolderOrderTests
{
    private const string Project = "src/Veltrop.Game";

    /// <summary>From the bottom up.</summary>
    private static readonly string[] Order = ["core", "common", "player", "board", "combat", "ui", "meta"];

    /// <summary>Each use that stays against the order: the using file or folder, the used one, and why.</summary>
    private static readonly Allowance[] Allowed =
    [
        new("core/model/ContextsExtensions.cs", "common/actors", "the lookup through the Actor index takes a view"),
        new("core/model/GameFacts.cs", "player", "the facts that every folder asks about the level and its colours"),
        new("core/model/GameFacts.cs", "board", "the facts that every folder asks about the player's cell"),
        new("core/states", "common/storage", "the game state's services keep the start state and first-run marks"),
        new("common/storage/StoredRanges.cs", "player", "a save is checked against the ranges of its owners' keys"),
        new("common/storage/StoredRanges.cs", "meta", "a save is checked against the ranges of its owners' keys"),
        new("common/cloud/GoogleCloudFileProvider.cs", "meta/gamecenter", "the cloud copy waits for the sign-in"),
        new("common/cloud/CloudSavesInstaller.cs", "ui/sync", "the cloud copy asks the player which copy to keep"),
        new("player/character/PlayerSystem.cs", "board/falling", "the player falls off an empty tile in its own pass"),
        new("player/input/ConsumeInputService.cs", "board/BoardService.cs", "a hop needs a tile to land on"),
        new("player/paths/ExecutePathSystem.cs", "board/BoardService.cs", "a path needs a tile to land on"),
        new("player/movement/destinations", "board/index", "a hop lands on the tile that the index finds there"),
        new("player/animation", "meta/skins", "the cube's animations move the skin that it wears"),
        new("player/character/ISkinView.cs", "meta/skins", "the cube's view shows the skin that it wears"),
        new("player/round/results/FinishRoundSystem.cs", "meta/revive", "a lost round waits to hear of a revive"),
        new("board/BoardSystem.cs", "combat/traps", "the traps are the board's last feature in a pass"),
        new("board/BoardInstaller.cs", "combat/traps", "the board binds the services of its traps"),
        new("board/hazards/AddDamageSystem.cs", "combat/traps",
            "a trap's tile can be deadly, and a projectile ends on a hit"),
    ];

    private static readonly Lazy<List<TypeUse>> Uses = new(() => TypeUses.In(Project));

    [Fact]
    public void No_file_uses_a_folder_above_its_own()
    {
        var unknown = Uses.Value.SelectMany(use => new[] { use.File, use.Declarer })
            .Where(file => !IsRoot(file) && Rank(file) < 0)
            .Distinct();
        Assert.True(!unknown.Any(), $"Not in a folder of the order ({string.Join(", ", Order)}): "
            + string.Join(", ", unknown));

        var against = Against().Where(use => !Allowed.Any(allowance => allowance.Covers(use))).ToList();
        Assert.True(against.Count == 0, $"""
            These uses go up the order of the folders ({string.Join(", ", Order)}):
            {string.Join('\n', against.Select(use => $"  {use.File} uses {use.Type} of {use.Declarer}"))}
            Move what several folders share down to one that they all stand on, or what reaches up beside what it
            serves; where a use must stay, allow it in {nameof(FolderOrderTests)}, with its reason.
            """);
    }

    [Fact]
    public void Every_allowance_is_still_needed()
    {
        var against = Against().ToList();
        var idle = Allowed.Where(allowance => !against.Any(allowance.Covers)).ToList();
        Assert.True(idle.Count == 0, "Nothing uses these allowances any more; remove them: "
            + string.Join(", ", idle.Select(allowance => $"{allowance.User} → {allowance.Used}")));
    }

    /// <summary>
    /// The composition root and the entity model's catalogues and indices stand above every folder. Types that the
    /// model generates, and the components, belong to no folder, so anyone may use them.
    /// </summary>
    private static bool IsRoot(string file) =>
        file is "core/tree/GameController.cs" or "core/tree/GameInstaller.cs" or "core/model/Contexts.cs"
        || file.StartsWith("core/model/", StringComparison.Ordinal)
        && file.EndsWith("Context.cs", StringComparison.Ordinal);

    private static int Rank(string path) => Array.IndexOf(Order, path.Split('/')[0]);

    private static IEnumerable<TypeUse> Against() =>
        Uses.Value.Where(use => !IsRoot(use.File) && Rank(use.File) < Rank(use.Declarer));

    private sealed record Allowance(string User, string Used, string Reason)
    {
        public bool Covers(TypeUse use) => Within(use.File, User) && Within(use.Declarer, Used);

        private static bool Within(string file, string place) =>
            file == place || file.StartsWith(place + "/", StringComparison.Ordinal);
    }
}
