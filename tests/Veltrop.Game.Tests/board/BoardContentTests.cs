/*
 * Checks the shipped board content of a booted game: water and the Lake tileset must be commoner
 * in Lagoon levels than next to them.
 */
namespace Veltrop.Game.Tests;

public sealed class BoardContentTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    private BoardContent Board => _game.Design.Board;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WhatHasAHomeThemeIsCommonerThereThanInTheLevelsAround()
    {
        var lake = Board.Biome.tilesets.Single(tileset => tileset.Name == "Lake").spawnChanceConfig;
        Assert.All([Board.Tiles.Water.weightConfig!, lake], odds => Assert.All([14, 124, 244], level =>
        {
            Assert.Same(Themes.Lagoon, _game.Design.Player.Levels.CalculateLevelConfig(level).CurrentColors);
            // The larger neighbour is the bar, and it must be beaten by more than 5 percent on
            // both sides.
            var around = Math.Max(odds.GetBalancedWeight(level - 1), odds.GetBalancedWeight(level + 1));
            Assert.True(odds.GetBalancedWeight(level) > 1.05f * around);
        }));
    }
}
