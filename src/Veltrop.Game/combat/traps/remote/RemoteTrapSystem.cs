/*
 * Sets a new trap's isDeadly before showing it, because the second system reads what the first one
 * writes.
 */
using Veltrop.Traps.RemoteTrap;

namespace Veltrop.Traps;

/// <summary>Traps that answer switches.</summary>
public sealed class RemoteTrapSystem : InjectableFeature
{
    public RemoteTrapSystem(Contexts contexts)
    {
        Add(new InitOnSpawnSystem(contexts));
        Add(new InitBehaviourOnSpawnSystem(contexts));
        Add(new SwitchCollisionSystem(contexts));
    }
}
