namespace Veltrop.Engine;

/// <summary>Binds one family of services.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
