namespace Veltrop.Common;

/// <summary>Sprites by id. Of two entries with one id, the first counts.</summary>
public sealed class SpriteDictionary(params SpriteDictionary.Entry[] list) : Asset
{
    public Sprite? GetById(string id) => Array.Find(list, entry => entry.id == id)?.sprite;

    public sealed record Entry(string id, Sprite sprite);
}
