namespace Veltrop.Common;

/// <summary>How many idle instances of a template to keep ready.</summary>
public sealed record Prewarm(SceneObject prefab, int count, bool changeParentOnDisable = true);
