namespace Veltrop.Board;

/// <summary>What breaks a destructible tile.</summary>
public enum DestructibleType
{
    AfterTime,
    AfterHits,
}
