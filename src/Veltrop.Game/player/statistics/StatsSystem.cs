/*
 * Groups the day streak and the four stored counters into one feature, so that adding it brings
 * them in together.
 */
namespace Veltrop;

/// <summary>The counters that outlive a round.</summary>
public sealed class StatsSystem : InjectableFeature
{
    public StatsSystem(Contexts contexts) : base("Stats System")
    {
        Add(new ConsecutiveDaysSystem(contexts));
        Add(new NumberOfGamesSystem(contexts));
        Add(new TotalDistanceSystem(contexts));
        Add(new TotalEnemiesKilledSystem(contexts));
        Add(new TotalRevivesUsedSystem(contexts));
    }
}
