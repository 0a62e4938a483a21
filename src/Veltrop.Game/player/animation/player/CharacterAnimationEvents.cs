/*
 * Pairs each event with a parameterless method that does nothing but raise it: the clips call the
 * methods, and listeners subscribe to the events. The events are created with the component, so a
 * listener can subscribe before any clip has played.
 */
namespace Veltrop.Animation;

/// <summary>Lets a character's clips announce their moments, which its sounds listen to.</summary>
public sealed class CharacterAnimationEvents : Component
{
    public BetterEvent OnAttacked { get; } = new();
    /// <summary>
    /// Each of the four causes of death has its own event, so a listener can tell them apart
    /// without an argument.
    /// </summary>
    public BetterEvent OnDiedFromCrash { get; } = new();
    public BetterEvent OnDiedFromEnemy { get; } = new();
    public BetterEvent OnDiedFromDrowning { get; } = new();
    public BetterEvent OnDiedFromFalling { get; } = new();
    public BetterEvent OnNearMissed { get; } = new();
    public BetterEvent OnSpawned { get; } = new();
    public BetterEvent OnMoved { get; } = new();

    public void Attacked() => OnAttacked.Invoke();

    public void DiedFromCrash() => OnDiedFromCrash.Invoke();

    public void DiedFromEnemy() => OnDiedFromEnemy.Invoke();

    public void DiedFromDrowning() => OnDiedFromDrowning.Invoke();

    public void DiedFromFalling() => OnDiedFromFalling.Invoke();

    public void NearMissed() => OnNearMissed.Invoke();

    public void Spawned() => OnSpawned.Invoke();

    public void Moved() => OnMoved.Invoke();
}
