namespace Veltrop.Common;

/// <summary>Binds the texts, the languages on offer and the service that picks between them.</summary>
public sealed class LocalizationInstaller : IInstaller
{
    public Language defaultLanguage;
    public bool isForcedLanguage;
    public required List<Language> supportedLanguages;
    public required LocalizationStorage localizationStorage;

    public void InstallBindings(Container container)
    {
        container.Instance(supportedLanguages).Also<IReadOnlyList<Language>>();
        container.Instance(defaultLanguage);
        container.Instance(isForcedLanguage).OnlyFor<LocalizationService>();
        container.Instance(localizationStorage);

        // Not lazy: a save made before the service marks its key would put the language into the cloud copy.
        container.Singleton<LocalizationService>().NonLazy();
    }
}
