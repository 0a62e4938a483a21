namespace Veltrop.Tutorial;

/// <summary>
/// Finds a tutorial window when the interface's scene has loaded, which is after the steps were injected.
/// </summary>
public abstract class TutorialWindowService<TWindow> where TWindow : TutorialWindow
{
    private const string SceneName = "UIScene";

    protected TutorialWindowService() => Scenes.Loaded += Search;

    protected TWindow? Found { get; private set; }

    private void Search(Scene scene)
    {
        if (scene.Name != SceneName)
            return;

        Scenes.Loaded -= Search;
        Found = scene.Roots.SelectMany(root => root.GetAllInChildren<TWindow>(includeInactive: true)).FirstOrDefault();
    }
}

public sealed class TutorialDialogWindowService : TutorialWindowService<TutorialDialogWindow>
{
    public TutorialDialogWindow? DialogWindow => Found;
}

public sealed class TutorialImageWindowService : TutorialWindowService<TutorialImageWindow>
{
    public TutorialImageWindow? ImageWindow => Found;
}
