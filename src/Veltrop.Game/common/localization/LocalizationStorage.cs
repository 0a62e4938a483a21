namespace Veltrop.Common;

/// <summary>Every text of the game. Of two elements with one code, the first counts.</summary>
public sealed class LocalizationStorage : Asset
{
    public List<LocalizationElement> localizations = [];
}
