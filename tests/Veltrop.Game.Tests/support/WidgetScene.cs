/*
 * Gives widget tests a headless host, and loads scenes in which the passed elements hang on a
 * canvas beside the services they draw on. Show works on the current host, so a test that needs
 * another device calls Restart first.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Game.Tests;

/// <summary>A bare scene with the services that widgets need, and a canvas to put them on.</summary>
public abstract class WidgetScene : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The old host is disposed before the new one exists, so scenes shown earlier have to be shown
    /// again.
    /// </summary>
    protected void Restart(DeviceFacts device)
    {
        Host.Dispose();
        Host = new(device);
    }

    protected Scene Show(params SceneObject[] elements) => Host.Load(scene =>
    {
        // One instance is both a component of the scene and the manager handed to the installer,
        // so what registers with the service is driven by the object in the scene.
        var updates = new UpdateManager();
        var services = new SceneObject("Services").With(updates, new Common.Timer());
        scene.Add(services, ScreenCanvas("Canvas").Holding(elements));
        scene.Container.Instance<IStorageService>(new MemoryStore());
        scene.Install(
            new UpdateManagerInstaller { updateManager = updates },
            new ObjectPoolInstaller { objectPoolRoot = services.Transform },
            new ComponentCacheInstaller(),
            new ScrolledListInstaller(),
            new iPhoneXCheckerInstaller());
        SoundObjects.AddTo(scene);
    });

    protected void Click(SceneObject control) => Host.Click(control.Rect.PointAt(new(0.5f)));
}
