namespace Veltrop.Engine;

/// <summary>A requested load. Scenes load one a frame, in the order they were asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool isAlone) => (Name, IsAlone) = (name, isAlone);

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1: how much of the queue up to and including this load is through.</summary>
    public float Progress => IsDone ? 1f : (float)LoadsPassed / (LoadsAhead + 1);

    internal string Name { get; }
    internal bool IsAlone { get; }
    internal int LoadsAhead { get; init; }
    internal int LoadsPassed { get; set; }
}
