namespace Veltrop.Tutorial;

/// <summary>Fires when an enemy comes into focus.</summary>
public sealed class EnemyTrigger : Trigger, IEnemyFocusedListener
{
    [Inject]
    public void Init(Contexts contexts) => contexts.core.CreateEntity().AddEnemyFocusedListener(this);

    public void EnemyFocused() => Notify();
}
