namespace Veltrop.Engine;

/// <summary>A fader over the sources and groups that are routed into it.</summary>
public sealed class MixerGroup(string parameter, MixerGroup? parent = null) : Asset
{
    /// <summary>The name under which a <see cref="Mixer"/> exposes the group's level.</summary>
    public string Parameter { get; } = parameter;

    public MixerGroup? Parent { get; } = parent;
}
