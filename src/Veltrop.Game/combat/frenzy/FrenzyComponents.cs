namespace Veltrop.GameInput;

/// <summary>The length of the current kill streak.</summary>
[Unique]
public sealed class FrenzyLevelComponent : IComponent
{
    public int value;
}

/// <summary>Seconds until the streak ends.</summary>
public sealed class FrenzyTimerComponent : IComponent
{
    public float value;
}
