namespace Veltrop;

/// <summary>The root of all entity state: the seven contexts and their entity indices.</summary>
public sealed partial class Contexts
{
    public const string Actor = "Actor";
    public const string GameStateListener = "GameStateListener";
    public const string LevelView = "LevelView";
    public const string TweenTarget = "TweenTarget";

    private static Contexts? s_shared;

    public Contexts() => InitializeEntityIndices();

    /// <summary>Lives as long as the engine runs: a restart resets it, but keeps the object.</summary>
    public static Contexts sharedInstance => s_shared ??= CreateShared();

    /// <summary>Destroys every entity. No system may still hold one.</summary>
    public void Reset()
    {
        foreach (var context in allContexts)
            context.Reset();
    }

    private static Contexts CreateShared()
    {
        Runtime.Current.Stopped += () => s_shared = null;
        return new();
    }

    private void InitializeEntityIndices()
    {
        core.AddEntityIndex(Actor, new PrimaryEntityIndex<CoreEntity, IActor>(
            core.GetGroup(CoreMatcher.Actor), c => ((ActorComponent)c).instance));
        tiles.AddEntityIndex(Actor, new PrimaryEntityIndex<TilesEntity, IActor>(
            tiles.GetGroup(TilesMatcher.Actor), c => ((ActorComponent)c).instance));
        meta.AddEntityIndex(GameStateListener, new PrimaryEntityIndex<MetaEntity, IGameStateListener>(
            meta.GetGroup(MetaMatcher.GameStateListener), c => ((GameStateListenerComponent)c).listener));
        core.AddEntityIndex(LevelView, new PrimaryEntityIndex<CoreEntity, CoreEntity>(
            core.GetGroup(CoreMatcher.LevelView), c => ((LevelViewComponent)c).levelEntity));
        tween.AddEntityIndex(TweenTarget, new EntityIndex<TweenEntity, Entity>(
            tween.GetGroup(TweenMatcher.TweenTarget), c => ((TweenTargetComponent)c).target));
    }
}
