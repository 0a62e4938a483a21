namespace Veltrop.Board;

/// <summary>Allows when the game was started between two hours of the day, which may lie around midnight.</summary>
public sealed class CurrentTimeSpawnCondition : SpawnCondition
{
    public int minHour;
    public int maxHour;

    private bool _canSpawn;

    public override void Init()
    {
        var hour = Time.LocalNow.Hour;
        _canSpawn = minHour < maxHour ? hour >= minHour && hour < maxHour : hour >= minHour || hour < maxHour;
    }

    public override bool CanSpawn(BoardElement config, Vector3 position) => _canSpawn;
}
