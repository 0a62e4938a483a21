/*
 * Checks how a tree of features and systems is injected, executed and described. Two tests build
 * small trees around Ticker, a system that counts its own injections and ticks, and the other
 * boots the game and compares the description of its real tree with a committed listing.
 */
namespace Veltrop.Game.Tests;

public sealed class SystemTreeTests
{
    [Fact]
    public void Injection_reaches_through_injectable_features_but_not_into_a_plain_one()
    {
        using var container = new Container();
        Ticker nested = new(), hidden = new();
        var root = new InjectableFeature();
        root.Add(new InjectableFeature().Add(nested).Add(nested)).Add(new Feature().Add(hidden));

        root.IncjectSelfAndChildren(container);
        for (var pass = 0; pass < 7; pass++)
            root.Execute();

        // nested was added twice, so seven passes execute it 14 times; a tick at every third
        // execution makes 4, yet it is injected once. hidden is executed 7 times and ticks twice.
        Assert.Equal((1, 4), (nested.Injections, nested.Ticks));
        Assert.Equal((0, 2), (hidden.Injections, hidden.Ticks));
    }

    [Fact]
    public void The_committed_frame_order_is_the_tree_that_the_game_runs()
    {
        using var game = HeadlessGame.Boot();
        var controller = Scenes.Find(CoreScene.Name)!.Roots
            .SelectMany(root => root.GetAllInChildren<GameController>())
            .Single();
        // The fixed line ending keeps the listing the same on every platform.
        using var tree = new StringWriter { NewLine = "\n" };
        controller.DescribeSystems(tree);

        Repository.AssertListing("docs/frame-order.txt", tree.ToString());
    }

    [Fact]
    public void A_tree_lists_its_systems_in_the_order_they_run_with_the_names_of_its_features()
    {
        var inner = new Feature("Inner").Add(new Ticker());
        // inner is added at two places and must be listed in full at both; the feature without
        // children still gets its line.
        var root = new InjectableFeature().Add(inner).Add(new InjectableFeature()).Add(new Ticker()).Add(inner);
        using var listing = new StringWriter { NewLine = "\n" };
        root.Describe(listing);

        Assert.Equal("""
            InjectableFeature
              Feature "Inner"
                Ticker
              InjectableFeature
              Ticker
              Feature "Inner"
                Ticker

            """, listing.ToString());
    }

    private sealed class Ticker() : TickExecuteSystem(period: 3)
    {
        public int Injections { get; private set; }
        public int Ticks { get; private set; }

        [Inject]
        public void Init() => Injections++;

        protected override void Tick() => Ticks++;
    }
}
