namespace Veltrop.Common;

/// <summary>Binds the cloud copy's transport, its ownership and what the settings may offer of it.</summary>
public sealed class CloudSavesInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Singleton<TakenOverNotice>();
        container.Singleton<NewIdentityNotice>();
        container.Singleton<DamagedCopyNotice>();
        container.Singleton<OutOfReachNotice>();
        container.Singleton<ICloudFileProvider, GoogleCloudFileProvider>().NonLazy();
        container.Singleton<CloudSaveService, AndroidCloudSaveService>().NonLazy();
        container.Singleton<ISyncDeviceUIService, AndroidSyncDeviceUIService>().NonLazy();
    }
}
