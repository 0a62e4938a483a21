namespace Veltrop.Common;

/// <summary>What the pools hold before a round starts.</summary>
public sealed class PrewarmConfig : Asset
{
    public List<Prewarm> list = [];
}
