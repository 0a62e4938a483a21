/*
 * Pins down the runtime's rules for reactive systems, entity lifetime, group walks, indices and
 * memory use. Most tests make entities through WithHealth in the shared _world and then drive a
 * HealthSystem or a group by hand. Changes are collected as they happen, but a system sees them
 * only when Execute is called, so the order of changes and calls decides each result.
 */
namespace Veltrop.Entities.Tests;

public sealed class RuntimeTests
{
    private readonly WorldContext _world = new();

    [Fact]
    public void A_reactive_system_filters_when_it_runs_and_sees_its_own_changes_next_time()
    {
        List<int[]> batches = [];
        var system = new HealthSystem(_world, entities =>
        {
            batches.Add([.. entities.Select(e => e.health.value)]);
            if (batches.Count == 1)
                entities[0].ReplaceHealth(9);
        });
        WithHealth(1);
        // Collected when its health is added, yet without health by the time the system runs, so
        // Filter drops it.
        WithHealth(2).Destroy();
        WithHealth(3).ReplaceHealth(4);

        system.Execute();
        system.Execute();
        // The first run handles 1 and 4, the second the 9 that the first one set. The third finds
        // nothing and must not call back with an empty batch.
        system.Execute();

        Assert.Equal([[1, 4], [9]], batches);
    }

    [Fact]
    public void A_batch_that_throws_is_released_and_not_handled_again()
    {
        var system = new HealthSystem(_world, _ => throw new InvalidOperationException());
        WithHealth(1);

        Assert.Throws<InvalidOperationException>(system.Execute);
        // The callback would throw again if the failed batch were still waiting. The Reset after
        // it would throw if the batch still held its entity.
        system.Execute();
        _world.Reset();
    }

    [Fact]
    public void A_reset_fails_while_a_system_holds_an_entity_and_succeeds_once_the_tree_is_deactivated()
    {
        var tree = new Feature().Add(new Feature().Add(new HealthSystem(_world, _ => { })));
        var held = WithHealth(1);

        Assert.Throws<EntityException>(_world.Reset);
        // An entity that is still held must not be handed out as a new one.
        Assert.NotSame(held, _world.CreateEntity());

        tree.Deactivate();
        // Made after Deactivate, which must reach the system through both features; were this
        // entity collected, the Reset would throw.
        WithHealth(2);
        _world.Reset();
        Assert.Equal(0, _world.CreateEntity().CreationIndex);
    }

    [Fact]
    public void A_walk_keeps_creation_order_and_survives_changes_to_the_group()
    {
        WorldEntity[] all = [WithHealth(0), WithHealth(1), WithHealth(2), WithHealth(3)];
        List<int> seen = [];

        foreach (var entity in _world.GetGroup(WorldMatcher.Health))
        {
            seen.Add(entity.health.value);
            // Added at each step, yet the walk must not visit it, or the loop would feed itself.
            // The entity with health 1 is taken out before its turn, which leaves 0, 2 and 3.
            WithHealth(7);
            if (entity == all[0])
                all[1].RemoveHealth();
        }

        Assert.Equal([0, 2, 3], seen);
    }

    [Fact]
    public void A_primary_index_follows_replacements_and_refuses_a_second_entity_for_a_key()
    {
        var index = new PrimaryEntityIndex<WorldEntity, int>(
            _world.GetGroup(WorldMatcher.Health), c => ((HealthComponent)c).value);
        var first = WithHealth(1);
        first.ReplaceHealth(2);
        var rival = _world.CreateEntity();

        Assert.Throws<EntityException>(() => rival.AddHealth(2));
        // The refused rival must not take key 2 away from first when it goes.
        rival.Destroy();

        Assert.Null(index.GetEntity(1));
        Assert.Same(first, index.GetEntity(2));
    }

    [Fact]
    public void Misuse_of_an_entity_is_refused()
    {
        var entity = WithHealth(1);
        // In turn: adding what is there, removing and reading what is not, and releasing without
        // having retained.
        Action[] misuses = [() => entity.AddHealth(2), entity.RemoveTeam, () => _ = entity.team, entity.Release];
        Assert.All(misuses, misuse => Assert.Throws<EntityException>(misuse));

        entity.Destroy();
        Action[] afterlife = [entity.Destroy, () => entity.ReplaceHealth(1), () => entity.isAsleep = true];
        Assert.All(afterlife, misuse => Assert.Throws<EntityException>(misuse));
    }

    [Fact]
    public void Warm_changes_walks_and_reactive_runs_allocate_nothing()
    {
        var group = _world.GetGroup(WorldMatcher.Health);
        var system = new HealthSystem(_world, static _ => { });
        // Two rounds first, so that one-time work and the growth of pools and buffers are over
        // before the measurement. Each round destroys the entities it made, so all start alike.
        Churn();
        Churn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Churn()
        {
            for (var i = 0; i < 50; i++)
                WithHealth(i).isAsleep = true;
            foreach (var entity in group)
                entity.ReplaceHealth(0);
            system.Execute();
            // Removes and destroys the members of the group while walking it, which has to cost no
            // copy either.
            foreach (var entity in group)
            {
                entity.RemoveHealth();
                entity.Destroy();
            }
        }
    }

    private WorldEntity WithHealth(int value)
    {
        var entity = _world.CreateEntity();
        entity.AddHealth(value);
        return entity;
    }
}
