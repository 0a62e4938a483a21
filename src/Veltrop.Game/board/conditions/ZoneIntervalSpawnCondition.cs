/*
 * Refuses positions too near to recorded spawns, which are kept in one global list or in a list
 * per condition or element. Spawned must be called after each placement, as CanSpawn records no
 * position.
 */
namespace Veltrop.Board;

/// <summary>Keeps spawns more than a number of hops apart.</summary>
public sealed class ZoneIntervalSpawnCondition : SpawnCondition
{
    public int range;
    public RelatedGroupWithGlobal relatedGroup;

    private List<NoSpawnZone> GlobalZones => Contexts.meta.globalZoneIntervalSpawnCondition.values;

    public override void Init()
    {
        Contexts.meta.ReplaceGlobalZoneIntervalSpawnCondition([]);
        Contexts.meta.ReplaceZoneIntervalSpawnCondition([]);
    }

    public override bool CanSpawn(BoardElement config, Vector3 position)
    {
        if (relatedGroup == RelatedGroupWithGlobal.Global)
        {
            foreach (var zone in GlobalZones)
            {
                // The wider range wins: a zone of 3 and an own range of 5 refuse 5 hops and allow
                // 6.
                if (HopsBetween(position, zone.position) <= Math.Max(zone.range, range))
                    return false;
            }

            return true;
        }

        foreach (var spawn in SpawnsOf(config))
        {
            if (HopsBetween(position, spawn) <= range)
                return false;
        }

        return true;
    }

    public override void Spawned(BoardElement config, Vector3 position)
    {
        if (relatedGroup == RelatedGroupWithGlobal.Global)
        {
            // Old records are dropped only here, when a new one is added.
            GlobalZones.RemoveAll(zone => IsLeftBehind(zone.position, zone.range));
            GlobalZones.Add(new(position, range));
            return;
        }

        var spawns = SpawnsOf(config);
        spawns.RemoveAll(spawn => IsLeftBehind(spawn, range));
        spawns.Add(position);
    }

    private List<Vector3> SpawnsOf(BoardElement config)
    {
        var records = Contexts.meta.zoneIntervalSpawnCondition.values;
        Asset key = relatedGroup == RelatedGroupWithGlobal.Object ? config : this;
        // A new list is stored as well as returned, so that what Spawned adds to it is kept.
        return records.TryGetValue(key, out var spawns) ? spawns : records[key] = [];
    }

    /// <summary>
    /// Absolute differences keep opposite offsets on X and Z from cancelling out.
    /// </summary>
    private float HopsBetween(Vector3 a, Vector3 b) => BoardConfig.RowOf(Vector3.Abs(a - b));

    private bool IsLeftBehind(Vector3 spawn, int reach)
    {
        // Progress along either axis is enough: with a reach of 3 and a destroy distance of 5, a
        // spawn is forgotten beyond 8 tiles.
        var passed = (Contexts.PlayerPosition - spawn) / BoardConfig.tileSize;
        return MathF.Max(passed.X, passed.Z) > reach + BoardConfig.tileDestroyDistance;
    }
}
