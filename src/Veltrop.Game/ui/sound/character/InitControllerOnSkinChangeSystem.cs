/*
 * Re-initialises the sound controller on the player's view on a change-skin request. Init reads
 * the sounds set from the player, so the new skin's must be in place by then.
 */
namespace Veltrop.Sound;

/// <summary>Hands the player's view the voice and the model of a newly equipped skin.</summary>
public sealed class InitControllerOnSkinChangeSystem(Contexts contexts)
    : EachEntitySystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.ChangeSkinRequest))
{
    [Inject] private readonly ComponentCache _componentCache = null!;

    protected override bool Filter(RequestsEntity entity) => entity.hasChangeSkinRequest;

    protected override void Execute(RequestsEntity entity)
    {
        if (contexts.core.playerEntity is not { hasActor: true, hasCharacterSoundsSet: true } player)
            return;

        var view = player.actor.instance.Owner;
        // Without forcing, a view that has already hooked one model would leave the new model's
        // animations unheard.
        _componentCache.GetComponent<CharacterSoundsController>(view)?.Init(player, forced: true);
    }
}
