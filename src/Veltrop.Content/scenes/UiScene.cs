namespace Veltrop.Content;

/// <summary>
/// Every window. It loads a frame after the core scene, when the controller has run its first pass: the tints read
/// the level's settings, and the unlock popup must not hear of old unlocks.
/// </summary>
public static class UiScene
{
    public const string Name = "UIScene";

    public static void Build(Scene scene, Design design)
    {
        design.Interface.Windows.Holding(
            [.. CloudSyncScreens.Build(design.Interface.Settings.SyncRow), ReviveScreen.Build(), OutdatedVersionScreen.Build()]);
        design.Interface.AddTo(scene);
        SkinWindows.AddTo(scene, design);
        MenuServices.AddTo(scene, design.Interface.Menu);
        scene.Add(TutorialScreens.Build(design.Interface.Round.PauseButton.RequireInParents<Raycaster>()));
    }
}
