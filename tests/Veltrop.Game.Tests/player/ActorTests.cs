/*
 * Checks how an entity gets a view from its template, and what happens to both once they are
 * pooled. Each test boots a headless game of its own, spawns entities through Spawn, and sets
 * flagDestroy followed by a step to hand entity and view back. The assertions then compare
 * references, because reuse shows only in the identity of the objects.
 */
namespace Veltrop.Game.Tests;

public sealed class ActorTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_view_is_placed_in_its_first_frame_follows_its_lock_and_serves_the_next_entity()
    {
        var template = new SceneObject("Marker").With(new ActorBehaviour());
        var first = Spawn(template, new(1f, 2f, 3f));
        var view = first.actor.instance;
        Assert.Equal(new(1f, 2f, 3f), view.Owner.Transform.Position);

        first.AddLockPosition(_game.Player);
        _game.Step();
        Assert.Equal(_game.Player.position.value, view.Owner.Transform.Position);

        first.flagDestroy = true;
        _game.Step();
        Assert.False(view.Owner.IsActive);

        // The same template takes the pooled view again, so a lookup by the old view must now find
        // the new entity.
        var second = Spawn(template, Vector3.One);
        Assert.Same(second, _game.Contexts.core.GetEntityWithActor(view));
    }

    [Fact]
    public void A_saw_rises_from_its_tile_each_time_is_grounded_once_it_has_risen_and_grounds_nobody_from_its_pool()
    {
        var blade = new SceneObject("Blade");
        var template = new SceneObject("Saw")
            .With(new ActorBehaviour(), new SawAnimationBehaviour { rotateSpeed = 0.2f, toRotate = blade.Transform })
            .Holding(new SceneObject("Mount").Holding(blade));
        var (kept, removed) = (Spawn(template, Vector3.Zero), Spawn(template, Vector3.One));
        var mount = removed.actor.instance.Owner.Transform.Children[0];

        _game.Run(0.3f);
        Assert.False(kept.isGrounded);

        // This saw goes back in the middle of its rise. If the rise ran on in the pool, it would
        // ground whichever entity took over the object, here reused.
        removed.flagDestroy = true;
        _game.Step();
        var reused = _game.Contexts.core.CreateEntity();
        _game.Run(0.3f);

        Assert.Same(removed, reused);
        Assert.Equal((true, false), (kept.isGrounded, reused.isGrounded));

        // A view comes back a frame before its entity is bound to it, and shows nothing above the tile until then.
        var next = Spawn(template, Vector3.UnitZ);
        Assert.Same(mount, next.actor.instance.Owner.Transform.Children[0]);
        Assert.True(mount.LocalPosition.Y < -0.5f);
    }

    /// <summary>
    /// Steps one frame before returning, since the callers read the actor straight away.
    /// </summary>
    private CoreEntity Spawn(SceneObject template, Vector3 position)
    {
        var entity = _game.Contexts.core.CreateEntity();
        entity.AddPrefab(template);
        entity.AddPosition(position);
        _game.Step();
        return entity;
    }
}
