namespace Veltrop.Engine;

public enum LoadingPriority
{
    Low,
    Normal,
}

/// <summary>What the game asks of its host. A host honours those wishes that apply to its device.</summary>
public sealed class Preferences
{
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Seconds without input before the screen may sleep; none leaves it to the system.</summary>
    public int? SleepTimeout { get; set; }

    public LoadingPriority LoadingPriority { get; set; } = LoadingPriority.Normal;

    public bool AutoRotates { get; set; }
}
