namespace Veltrop.Common;

/// <summary>How many idle instances of a template to keep ready.</summary>
public sealed record Prewarm(SceneObject prefab, int count, bool changeParentOnDisable = true);

/// <summary>What the pools hold before a round starts.</summary>
public sealed class PrewarmConfig : Asset
{
    public List<Prewarm> list = [];
}
