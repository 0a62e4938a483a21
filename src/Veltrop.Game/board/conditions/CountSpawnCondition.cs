/*
 * Counts spawns in a dictionary on the meta context, keyed by this condition or by the element,
 * and refuses once the limit is reached.
 */
namespace Veltrop.Board;

/// <summary>Allows a number of spawns. The count carries over from round to round.</summary>
public sealed class CountSpawnCondition : SpawnCondition
{
    public int countLimit;
    public RelatedGroup relatedGroup;

    public override void Init() => Contexts.meta.ReplaceCountSpawnCondition([]);

    /// <summary>
    /// With a limit of 2, counts 0 and 1 pass and 2 is refused.
    /// </summary>
    public override bool CanSpawn(BoardElement config, Vector3 position) => CountOf(config) < countLimit;

    public override void Spawned(BoardElement config, Vector3 position) =>
        Contexts.meta.countSpawnCondition.values[KeyOf(relatedGroup, config)] = CountOf(config) + 1;

    private int CountOf(BoardElement config) => Contexts.meta.hasCountSpawnCondition
        ? Contexts.meta.countSpawnCondition.values.GetValueOrDefault(KeyOf(relatedGroup, config))
        : 0;
}
