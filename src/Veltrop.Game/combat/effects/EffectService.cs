/*
 * Each Send method only creates a request entity in the requests context. The effect itself
 * changes later, when the system that consumes that kind of request runs.
 */
namespace Veltrop.Effect;

/// <summary>Asks for effects.</summary>
public sealed class EffectService
{
    [Inject] private readonly Contexts _contexts = null!;

    public void SendExtraLifesRequest(int amount, CoreEntity? target) =>
        NewRequest().AddExtraLifesRequest(amount, target);

    /// <summary>
    /// The player is looked up at the time of the call. Without a player the target is null, and
    /// the request is dropped when consumed.
    /// </summary>
    public void SendExtraLifesForPlayerRequest(int amount) =>
        SendExtraLifesRequest(amount, _contexts.core.playerEntity);

    /// <param name="duration">In seconds.</param>
    public void SendImmortalityRequest(float duration) => NewRequest().AddImmortalityRequest(duration);

    /// <param name="duration">In kills; a fraction is dropped.</param>
    public void SendInvincibilityRequest(float duration) => NewRequest().AddInvincibilityRequest(duration);

    public void SendVelocityModifierRequest(float value) => NewRequest().AddVelocityModifierRequest(value);

    private RequestsEntity NewRequest() => _contexts.requests.CreateEntity();
}
