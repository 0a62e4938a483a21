/*
 * Holds the headless host that a widget test runs on, with helpers to load elements, click them
 * and hear their sounds. Show comes first, as Click acts on a control in the loaded scene. Restart
 * puts a new host in place, after which the scene must be shown again and a list from an earlier
 * Listen hears nothing of the new host.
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

    protected void Restart(DeviceFacts device)
    {
        Host.Dispose();
        Host = new(device);
    }

    protected Scene Show(params SceneObject[] elements) => Host.Load(scene =>
    {
        var updates = new UpdateManager();
        var services = new SceneObject("Services").With(updates, new Common.Timer());
        scene.Add(services, ScreenCanvas("Canvas").Holding(elements));
        scene.Container.Instance<IStorageService>(new MemoryStore());
        // The installers are given the update manager and the pool root made above, so both must
        // exist by now.
        scene.Install(
            new UpdateManagerInstaller { updateManager = updates },
            new ObjectPoolInstaller { objectPoolRoot = services.Transform },
            new ComponentCacheInstaller(),
            new ScrolledListInstaller(),
            new iPhoneXCheckerInstaller());
        SoundObjects.AddTo(scene);
    });

    protected void Click(SceneObject control)
    {
        Host.Input.PointerDown(control.Rect.PointAt(new(0.5f)));
        Host.Input.PointerUp(control.Rect.PointAt(new(0.5f)));
        // The press and release wait in the input until a frame runs, so callers can check the
        // result at once.
        Host.Step();
    }

    /// <summary>A list that gathers the clips started from now on.</summary>
    protected List<SoundClip> Listen()
    {
        List<SoundClip> heard = [];
        Host.Runtime.Sound.Started += heard.Add;
        return heard;
    }
}
