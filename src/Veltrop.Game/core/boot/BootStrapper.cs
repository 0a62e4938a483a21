/*
 * Runs the boot as one stepped routine: Start begins Load, which waits briefly, requests the
 * missing scenes and reports their progress each frame until all are done. It then makes the core
 * scene active, raises BootDone before the fade begins, fades the canvas group and destroys its
 * own object. BootDone is static, so it is emptied when the runtime stops.
 */
namespace Veltrop;

/// <summary>Loads the game's scenes behind the loading screen, then fades that screen out and goes.</summary>
public sealed class BootStrapper : Behaviour
{
    private const float StartDelay = 0.1f;
    private const float FadeDuration = 0.4f;

    public required string coreScene;
    public string[] additionalScenes = [];

    /// <summary>Raised once in every boot. It outlives a restart, so a subscriber must also unsubscribe.</summary>
    public static event Action? BootDone;

    /// <summary>The loading progress, from 0 to 1.</summary>
    public event Action<float>? OnProgressChanged;

    protected override void Wake()
    {
        // Removing first keeps the static handler registered once, however many boots wake in one
        // run.
        Runtime.Current.Stopped -= ForgetHandlers;
        Runtime.Current.Stopped += ForgetHandlers;
    }

    protected override void Start() => StartSteps(Load());

    private static void ForgetHandlers() => BootDone = null;

    private static void LoadScene(List<SceneLoad> ops, string sceneName)
    {
        // A scene that is already found gets no operation, so it is neither loaded again nor
        // waited for.
        if (Scenes.Find(sceneName) is null)
            ops.Add(Scenes.LoadAdditive(sceneName));
    }

    private List<SceneLoad> LoadScenes()
    {
        List<SceneLoad> ops = [];
        foreach (var name in additionalScenes.Prepend(coreScene))
            LoadScene(ops, name);
        return ops;
    }

    private IEnumerator<Wait> Load()
    {
        OnProgressChanged?.Invoke(0f);
        yield return Wait.Seconds(StartDelay);

        var ops = LoadScenes();
        while (true)
        {
            // The slowest scene sets the value: 0.3 and 0.8 give 0.3. The appended 1 keeps Min
            // from throwing when no scene had to be loaded.
            OnProgressChanged?.Invoke(ops.Select(op => op.Progress).Append(1f).Min());
            if (ops.TrueForAll(op => op.IsDone))
                break;
            yield return Wait.NextFrame;
        }

        Scenes.SetActive(coreScene);
        var screen = Owner.GetInChildren<CanvasGroup>()
            ?? throw new InvalidOperationException("The boot object needs a canvas group to fade.");
        OnProgressChanged?.Invoke(1f);
        BootDone?.Invoke();

        var isFaded = false;
        Tweens.Of(screen, () => screen.Alpha, alpha => screen.Alpha = alpha, 0f, FadeDuration)
            .Unscaled()
            .WhenDone(() => isFaded = true);
        yield return Wait.Until(() => isFaded);
        yield return Wait.EndOfFrame;
        Owner.Destroy();
    }
}
