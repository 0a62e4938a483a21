namespace Veltrop.Platform;

/// <summary>Where the services draw: canvases in the persistent scene, which a restart leaves alone.</summary>
public sealed class Overlays
{
    /// <summary>Asks the application to play a sound of the <see cref="Content"/>, under its own settings.</summary>
    public event Action<SoundClip>? SoundRequested;

    /// <summary>Read whenever an overlay is built.</summary>
    public OverlayContent Content { get; set; } = new();

    internal OverlayKit Kit => new(Content, clip => SoundRequested?.Invoke(clip));

    internal static SceneObject Show(string name, OverlayLayer layer, params ReadOnlySpan<SceneObject> elements)
    {
        var canvas = Elements.ScreenCanvas(name, (int)layer).Holding(elements);
        Scenes.Persistent.Add(canvas);
        return canvas;
    }

    /// <summary>Shows an overlay that fades in and takes all input until it is dismissed.</summary>
    internal static SceneObject ShowModal(string name, OverlayLayer layer, params ReadOnlySpan<SceneObject> elements)
    {
        var group = new CanvasGroup { Alpha = 0f };
        var canvas = Show(name, layer, elements).With(group, new InputCapture());
        Tweens.Of(group, () => group.Alpha, alpha => group.Alpha = alpha, 1f, 0.15f).Unscaled();
        return canvas;
    }

    internal static void Dismiss(ref SceneObject? overlay)
    {
        overlay?.SetActive(false);
        overlay?.Destroy();
        overlay = null;
    }
}
