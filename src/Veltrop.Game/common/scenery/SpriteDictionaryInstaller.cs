/*
 * Registers the given dictionary object itself, so whatever injects SpriteDictionary from that
 * container shares it.
 */
namespace Veltrop.Common;

/// <summary>Binds a sprite dictionary.</summary>
public sealed class SpriteDictionaryInstaller : IInstaller
{
    public required SpriteDictionary dictionary;

    public void InstallBindings(Container container) => container.Instance(dictionary);
}
