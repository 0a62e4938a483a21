namespace Veltrop.Game.Tests;

/// <summary>A store that keeps nothing between runs.</summary>
internal sealed class MemoryStore : StorageBase
{
    public override void Load(bool isCloudSync) => Loaded.Invoke();

    protected override void Save(bool immiediate) => Saving.Invoke();
}
