/*
 * Checks the authored tilesets themselves, without booting a game: what lies before fire totems
 * and under the paths of moving enemies. Both tests gather their subjects by query and first
 * assert that some exist, because Assert.All passes on an empty collection.
 */
namespace Veltrop.Game.Tests;

public sealed class CombatContentTests
{
    private readonly Biome _biome = new Design().Board.Biome;

    [Fact]
    public void TheTwoCellsBeforeEveryTotemAreClosedToTheSafePathAndASwitchIsAtHand()
    {
        var totems =
            from tileset in _biome.tilesets
            from x in Enumerable.Range(0, tileset.size.X)
            from z in Enumerable.Range(0, tileset.size.Y)
            where tileset.GetTile(x, z) is TrapTile { trapId: >= 0, walkable: false }
            select (Tileset: tileset, X: x, Z: z);

        Assert.NotEmpty(totems);
        Assert.All(totems, totem =>
        {
            // The fire goes against the Forward of the prefab's Totem child, so turning that child
            // in the prefab changes which cells are checked.
            var breath =
                -((BasicTile)totem.Tileset.GetTile(totem.X, totem.Z)!).prefabs[0].Transform.Find("Totem")!.Forward;
            Assert.Contains(totem.Tileset.tiles, tile => tile is SwitchTile);
            Assert.All(Enumerable.Range(1, TrapViews.FireReach), reach =>
                Assert.False(TileAt(totem.Tileset, new Vector3(totem.X, 0f, totem.Z) + breath * reach).IsSafe()));
        });
    }

    [Fact]
    public void EveryWalkerKeepsToHarmlessFloorsOfItsTilesetThatAreLaidBeforeItAppears()
    {
        var walkers =
            from tileset in _biome.tilesets
            from placed in tileset.tilesetEnemies
            where placed.enemy is MovingEnemy
            select (Tileset: tileset, Start: placed.pos, Path: ((MovingEnemy)placed.enemy).movingPath);

        Assert.NotEmpty(walkers);
        Assert.All(walkers, walker =>
        {
            var position = new Vector3(walker.Start.X, 0f, walker.Start.Y);
            foreach (var step in walker.Path)
            {
                // Each step must lower x + z, which leads back over rows laid earlier.
                Assert.True(step.X + step.Z < 0f);
                // IsType accepts only BasicTile itself, so a derived tile such as a trap fails
                // even if walkable. The += moves the position on for the next step.
                Assert.True(Assert.IsType<BasicTile>(TileAt(walker.Tileset, position += step)).walkable);
            }
        });
    }

    private static Tile TileAt(Tileset tileset, Vector3 position)
    {
        var (x, z) = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Z));
        Assert.True(x >= 0 && z >= 0, $"'{tileset}' does not hold ({x}, {z}).");
        return tileset.GetTile(x, z)!;
    }
}
