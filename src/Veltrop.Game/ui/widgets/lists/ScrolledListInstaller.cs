namespace Veltrop.Ui;

/// <summary>Gives every scrolled list a factory of its own.</summary>
public sealed class ScrolledListInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Transient<ScrolledListItemFactory>();
}
