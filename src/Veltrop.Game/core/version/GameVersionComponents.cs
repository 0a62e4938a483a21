/*
 * Holds version data as components with one value each. GameVersionComponent is unique, so its
 * context has at most one. The strings start as null despite their type, so they need a value when
 * the component is added.
 */
namespace Veltrop.GameVersion;

[Unique]
public sealed class GameVersionComponent : IComponent
{
    public string value = null!;
}

public sealed class IsGameVersionSupportedComponent : IComponent
{
    public bool value;
}

public sealed class IsNewestVersionComponent : IComponent
{
    public bool value;
}

public sealed class NewestVersionComponent : IComponent
{
    public string value = null!;
}

public sealed class NewestVersionForceDateComponent : IComponent
{
    public DateTime value;
}

public sealed class PreviousVersionComponent : IComponent
{
    public string value = null!;
}
