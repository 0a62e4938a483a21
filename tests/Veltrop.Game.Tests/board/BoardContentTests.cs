namespace Veltrop.Game.Tests;

public sealed class BoardContentTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    private BoardContent Board => _game.Design.Board;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMeasuresThatTheRulesRelyOnHold()
    {
        var (animation, depth) = (Board.Animation, Board.Config.killingDepth);

        Assert.True(Board.Biome.tiles[0].GetType() == typeof(BasicTile) && Board.Biome.tiles[0].IsSafe());
        Assert.All(Board.Biome.tiles, type => Assert.True(type is { weightConfig: not null, heightRandomizer: null }));
        Assert.True(animation.fallY < depth && _game.Design.Player.Config.parameters.fallDistance < depth);
        Assert.True(-Board.Tiles.Crumbling.fallWarnYMove > depth && -2f * Board.Tiles.Water.waterAmplitude > depth);
        Assert.InRange(animation.appearDuration + animation.appearDurationVariation, 0f, 0.4f);
    }

    [Fact]
    public void WhatHasAHomeThemeIsCommonerThereThanInTheLevelsAround()
    {
        var lake = Board.Biome.tilesets.Single(tileset => tileset.Name == "Lake").spawnChanceConfig;
        Assert.All([Board.Tiles.Water.weightConfig!, lake], odds => Assert.All([14, 124, 244], level =>
        {
            Assert.Same(Themes.Lagoon, _game.Design.Player.Levels.CalculateLevelConfig(level).CurrentColors);
            var around = Math.Max(odds.GetBalancedWeight(level - 1), odds.GetBalancedWeight(level + 1));
            Assert.True(odds.GetBalancedWeight(level) > 1.05f * around);
        }));
    }

    [Fact]
    public void SwitchesAndTheirTrapsStandOnlyInTilesetsAndNoTilesetHoldsAPickup()
    {
        Assert.DoesNotContain(Board.Biome.tiles, type => type is SwitchTile or TrapTile { trapId: >= 0 });
        Assert.All(Board.Biome.tilesets, tileset => Assert.Empty(tileset.pickups));
    }

    [Fact]
    public void EveryTilesetCanBeEnteredAndHasNoDeadEnd()
    {
        var entrances = _game.Resolve<TilesetAccessiblityCache>();
        Assert.All(Board.Biome.tilesets, tileset =>
        {
            bool IsOpen(int x, int z) => !tileset.Contains(new(x, z))
                || (tileset.GetTile(x, z)!.IsSafe()
                    && (tileset.GetEnemy(new(x, z), out var strength) is null or MovingEnemy
                        || strength == EnemyStrength.Weaker));

            var reachable = BoardSteps.Cells(..tileset.size.X, ..tileset.size.Y)
                .Where(cell => entrances.IsSafe(tileset, cell.X, cell.Z) && IsOpen(cell.X, cell.Z))
                .ToList();

            Assert.NotEmpty(reachable);
            Assert.All(reachable, cell => Assert.True(IsOpen(cell.X + 1, cell.Z) || IsOpen(cell.X, cell.Z + 1)));
        });
    }
}
