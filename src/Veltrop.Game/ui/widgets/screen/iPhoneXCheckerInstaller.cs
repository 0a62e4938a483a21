/*
 * Registers iPhoneXChecker in the container, so that injection can supply it.
 */
namespace Veltrop.Ui;

/// <summary>Binds the tall-screen test.</summary>
public sealed class iPhoneXCheckerInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<iPhoneXChecker>();
}
