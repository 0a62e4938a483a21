/*
 * Checks the members that the generator writes for the model's components, such as AddHealth,
 * ReplaceScore and flagPaused, and the generated event and cleanup systems. The test class is
 * itself the listener: its explicit interface methods append to _heard, and the event tests
 * compare that list with the expected calls in order. xUnit makes a new instance for each test, so
 * _contexts and _heard start fresh.
 */
namespace Veltrop.Entities.Tests;

public sealed class GeneratedModelTests : IAsleepListener, IAsleepRemovedListener, IScoreListener
{
    private readonly Contexts _contexts = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_shared_component_uses_the_index_of_each_context()
    {
        IHealthEntity[] entities = [_contexts.world.CreateEntity(), _contexts.other.CreateEntity()];
        foreach (var entity in entities)
            entity.AddHealth(5);

        // Health stands first in WorldContext's catalogue and second in OtherContext's, so the
        // same call through IHealthEntity has to land at index 0 in one and at 1 in the other.
        Assert.True(((Entity)entities[0]).Has(0));
        Assert.True(((Entity)entities[1]).Has(1));
    }

    [Fact]
    public void A_unique_component_cannot_be_set_twice_and_goes_with_its_entity()
    {
        var world = _contexts.world;
        world.ReplaceScore(1);
        // The chain sets true twice. The second must not make another entity, or the count of 2
        // below, one for the score and one for the flag, would be 3.
        world.flagPaused = world.flagPaused = true;

        var error = Assert.Throws<EntityException>(() => world.SetScore(2));
        Assert.Equal(
            "Could not set Score!\nWorld already has an entity with Veltrop.Entities.Tests.ScoreComponent!",
            error.Message);
        Assert.Equal(
            "You should check if the context already has a scoreEntity " +
            "before setting it or use context.ReplaceScore().",
            error.Hint);
        Assert.Equal(2, world.Count);

        world.RemoveScore();
        world.flagPaused = false;
        Assert.Equal(0, world.Count);
    }

    [Fact]
    public void Events_tell_the_latest_value_once_and_cleanup_destroys_marked_entities()
    {
        var tree = new Feature().Add(new WorldEventSystems(_contexts)).Add(new WorldCleanupSystems(_contexts));
        var registration = _contexts.world.CreateEntity();
        registration.AddAsleepListener(this);
        registration.AddAsleepRemovedListener(this);
        registration.AddScoreListener(this);
        var sleeper = _contexts.world.CreateEntity();

        // Two changes before one Execute give a single event with the value of that moment, so
        // "score 1" goes unheard.
        _contexts.world.ReplaceScore(1);
        _contexts.world.ReplaceScore(2);
        sleeper.isAsleep = true;
        tree.Execute();

        // With its only score listener gone, registration must lose the listener component too,
        // and score 3 must reach nobody.
        registration.RemoveScoreListener(this);
        _contexts.world.ReplaceScore(3);
        (sleeper.isAsleep, sleeper.isSpark) = (false, true);
        tree.Execute();
        tree.Cleanup();

        Assert.Equal(["asleep", "score 2", "woke"], _heard);
        Assert.False(registration.hasScoreListener);
        Assert.False(sleeper.IsEnabled);
    }

    [Fact]
    public void Every_listener_hears_the_value_of_the_change_even_when_one_of_them_ends_the_entity()
    {
        var events = new WorldEventSystems(_contexts);
        var registration = _contexts.world.CreateEntity();
        // ScoreEnder removes the score, and its entity with it, from inside the event; the other
        // listener must still be told 4.
        registration.AddScoreListener(new ScoreEnder(_contexts.world));
        registration.AddScoreListener(this);

        _contexts.world.ReplaceScore(4);
        events.Execute();

        Assert.Equal(["score 4"], _heard);
        Assert.False(_contexts.world.hasScore);
    }

    void IAsleepListener.OnAsleep(WorldEntity entity) => _heard.Add("asleep");

    void IAsleepRemovedListener.OnAsleepRemoved(WorldEntity entity) => _heard.Add("woke");

    void IScoreListener.OnScore(WorldEntity entity, int value) => _heard.Add($"score {value}");

    private sealed class ScoreEnder(WorldContext world) : IScoreListener
    {
        public void OnScore(WorldEntity entity, int value) => world.RemoveScore();
    }
}
