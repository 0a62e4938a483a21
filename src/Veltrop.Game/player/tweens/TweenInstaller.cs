namespace Veltrop.Tween;

/// <summary>Binds the tween service.</summary>
public sealed class TweenInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<TweenService>();
}
