/*
 * Fills the core scene with objects and installers; MainScene gives its name to the BootStrapper.
 * Build adds a few objects itself and leaves the rest to the AddTo methods of the design's parts
 * and of some static classes, which are all handed the same scene.
 */
namespace Veltrop.Content;

/// <summary>The rules and the world: controller, pools, player, cameras, sound and the features' settings.</summary>
public static class CoreScene
{
    public const string Name = "CoreScene";

    public static void Build(Scene scene, Design design)
    {
        // Kept in a variable because the pool installer needs the transform of the very object
        // that is in the scene.
        var pools = new SceneObject("Pools");
        scene.Add(new SceneObject("Game").With(new GameController()), pools);
        scene.Install(new GameInstaller(), new ObjectPoolInstaller { objectPoolRoot = pools.Transform });

        // common
        var tuning = new RemoteTuningService();
        // The tuning component added here is the instance that RemoteTuningInstaller receives
        // below.
        scene.Add(new SceneObject("Device").With(tuning, new ScreenOrientationChanger(), new ConsoleCommands()));
        scene.Add(new SceneObject("DevTools").With(new DevTools(), new FPSGraph()));
        scene.Install(
            new QualityInstaller { qualityConfig = DeviceClasses.Quality() },
            new RemoteTuningInstaller { remoteTuningService = tuning });

        design.Theme.AddTo(scene);
        SoundObjects.AddTo(scene);

        design.Board.AddTo(scene);

        design.Combat.AddTo(scene);

        design.Player.AddTo(scene);

        // services
        Advertisements.AddTo(scene, design);
        scene.Add(new SceneObject("Services").With(new AnalyticsApplicationEvents(), new OverlaySoundPlayer()));
        scene.Install(Honours.TriggersOf(design.Achievements));

        // revive, tutorial
        scene.Install(new ReviveInstaller { reviveConfig = design.Revive });
        Lessons.AddTo(scene);

        design.Skins.AddTo(scene);

        // interface services
    }
}
