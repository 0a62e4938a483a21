/*
 * Boots the whole game and compares the instances under each pool with the counts that the current
 * biome's prewarm configuration asks for.
 */
namespace Veltrop.Game.Tests;

public sealed class PrewarmTests
{
    [Fact]
    public void The_biomes_pools_are_filled_by_the_time_the_menu_is_up()
    {
        using var game = HeadlessGame.Boot();
        var config = game.Resolve<PrewarmMapConfig>().GetPrewarmConfig(game.Contexts.meta.biome.value)!;
        var instances = Scenes.FindAll<ObjectPool>()
            .ToDictionary(pool => pool.Prefab, pool => pool.Transform.Children.Length);

        // Needed because the check of all entries below would pass on an empty list.
        Assert.NotEmpty(config.list);
        Assert.All(config.list, entry => Assert.True(instances.GetValueOrDefault(entry.prefab) >= entry.count));
        Assert.False(game.Contexts.requests.isPrewarmAssetsRequest);
        Assert.Equal(1, Graphics.UnusedAssetReleases);
    }
}
