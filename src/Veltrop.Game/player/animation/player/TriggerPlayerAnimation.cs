/*
 * Finds the animator through the player's actor at each call, so it follows a change of view; a
 * view without an animator is left alone.
 */
namespace Veltrop.Animation;

/// <summary>A callback that fires a trigger of the player's animator.</summary>
public sealed class TriggerPlayerAnimation : Callback
{
    public required string triggerName;

    private Contexts _contexts = null!;
    private ComponentCache _componentCache = null!;
    private AnimatorParameter _triggerId;

    [Inject]
    public void Init(Contexts contexts, ComponentCache componentCache) =>
        (_contexts, _componentCache, _triggerId) = (contexts, componentCache, triggerName);

    public override void Invoke() =>
        _componentCache.GetComponent<Animator>(_contexts.core.RequirePlayer().actor.instance.Owner)?.Fire(_triggerId);
}
