/*
 * Fills the scene that boots the game: managers, storage, game services, fonts and the loading
 * screen. The loading screen's object carries the BootStrapper, which is given the names of the
 * core scene and the interface scene.
 */
namespace Veltrop.Content;

/// <summary>The first scene: the boot object, and what the loading screen and the store need.</summary>
public static class MainScene
{
    /// <summary>
    /// Taken from GameController, so that both use one name.
    /// </summary>
    public const string Name = GameController.MainScene;

    public static void Build(Scene scene, Design design)
    {
        // Made ahead of the scene object so that it and the installers share one instance.
        var updates = new UpdateManager();
        var appEvents = new ApplicationEventManager();
        scene.Add(new SceneObject("Managers").With(updates, appEvents, new Common.Timer(), new PauseManager()));
        scene.Install(
            new UpdateManagerInstaller { updateManager = updates },
            new AppEventsInstaller { appEventManager = appEvents },
            new StorageInstaller { skinNames = [.. design.Skins.Catalogue.skins.Select(skin => skin.Name)] },
            new CloudSavesInstaller(),
            Texts.Installer());

        // game service
        scene.Install(new GameCenterInstaller
        {
            achievementConfig = design.Achievements,
            leaderboardConfig = Honours.Leaderboards(),
        });
        ServiceOverlays.Dress(scene);

        scene.Add(new SceneObject("Fonts").With(new LanguageFonts()));
        scene.Add(LoadingScreen.Build().With(
            new BootStrapper { coreScene = CoreScene.Name, additionalScenes = [UiScene.Name] }));
    }
}
