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

        Assert.Equal((1, 4), (nested.Injections, nested.Ticks));
        Assert.Equal((0, 2), (hidden.Injections, hidden.Ticks));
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
