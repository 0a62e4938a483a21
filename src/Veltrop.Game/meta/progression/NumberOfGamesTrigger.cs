/*
 * Hands each reported count of games to TryNotify once injected: with a threshold of 10, a report
 * of 9 does nothing, while 10 and 11 both fire.
 */
namespace Veltrop;

/// <summary>Watches the number of games played.</summary>
public sealed class NumberOfGamesTrigger : ProgressionTrigger, INumberOfGamesListener
{
    private Group<MetaEntity>? _statsGroup;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddNumberOfGamesListener(this);
        _statsGroup = contexts.meta.GetGroup(MetaMatcher.NumberOfGames);
    }

    public override float GetCurrentValue() => _statsGroup?.GetSingleEntity()?.numberOfGames.value ?? 0;

    public void OnNumberOfGames(MetaEntity entity, int value) => TryNotify(value);
}
