/*
 * Links the player's entity to the scene object tagged Player on initialization, and takes the
 * link off when the storage is reloaded.
 */
namespace Veltrop.Player;

/// <summary>Ties the player's entity to its scene object, until the game restarts.</summary>
public sealed class InitPlayerViewSystem : IInitializeSystem, IStorageReloadListener
{
    private readonly Contexts _contexts;

    public InitPlayerViewSystem(Contexts contexts)
    {
        _contexts = contexts;
        // Registers this system itself as the listener, so that StorageReloaded can reach it.
        contexts.meta.CreateEntity().AddStoregeReloadListener(this);
    }

    public void Initialize()
    {
        var view = SceneTags.Require(SceneTags.Player);
        var player = _contexts.core.RequirePlayer();
        view.Add(new EntityLink(player));
        // Actor and skin view are optional: the entity gets a component only for what the object
        // carries.
        if (view.Get<IActor>() is { } actor)
            player.AddActor(actor);
        if (view.Get<ISkinView>() is { } skinView)
            player.AddSkinView(skinView);
    }

    public void StorageReloaded() => SceneTags.Require(SceneTags.Player).Get<EntityLink>()?.Remove();
}
