namespace Quillmere;

/// <summary>
/// The icon of the promoted game, hidden until there is one. Icons are decoded off the main thread, and only two are
/// kept: the one on show and the one to be shown next, so that a long list holds no more pictures than a list of two.
/// An icon file that is no picture is handed to <paramref name="refused"/>, on the main thread, with the reason, as a
/// clause such as "it is cut off".
/// </summary>
public sealed class View(IFiles files, Action<string, string>? refused = null)
{
    /// <summary>A larger icon is refused as if it were no picture; it would only be shrunk on the screen.</summary>
    public const int LargestIconSide = 1024;

    /// <summary>In bytes: as much as a download may bring. A larger file is refused unread.</summary>
    public const int LargestIconFile = 2 << 20;

    private CanvasGroup? _gameObjectViewCanvasGroup;
    private Image? _background;
    private IconFile? _wanted;
    private IconFile? _next;
    private bool _isLetGo;

    public void Init(SceneObject? parentObj, SceneObject? viewObj, SceneObject? background)
    {
        if (parentObj is null || viewObj is null || (_background = background?.Get<Image>()) is null)
            return;

        _gameObjectViewCanvasGroup = viewObj.Get<CanvasGroup>();
        SetActive(false);
    }

    public void SetActive(bool active)
    {
        if (_gameObjectViewCanvasGroup is { } group)
            (group.Alpha, group.Interactable, group.BlocksRaycasts) = (active ? 1f : 0f, active, active);
    }

    /// <summary>
    /// Begins to decode the icon file to be shown next, unless it is on show or begun already. It takes the place of
    /// the one that was to be shown next before.
    /// </summary>
    public void Prepare(string image_path) => _next = IconOf(image_path) ?? new(files, image_path, Decoded);

    /// <summary>Whether the icon file, on show or next, was begun and is not decoded yet.</summary>
    public bool IsDecoding(string image_path) => IconOf(image_path) is { IsDecoded: false };

    /// <summary>
    /// Shows the icon, at once if it was decoded before and otherwise as soon as it is, unless another one is asked
    /// for meanwhile.
    /// </summary>
    /// <returns>False, with nothing changed, when the file is known to be no picture or too large.</returns>
    public bool UpdateImage(string image_path)
    {
        var icon = IconOf(image_path) ?? new(files, image_path, Decoded);
        if (icon is { IsDecoded: true, Texture: null })
            return false;

        // The icon that was on show stays at hand as the next one until another is prepared, so that two games take
        // turns without being decoded again.
        if (icon == _next)
            _next = _wanted;
        _wanted = icon;
        if (icon.IsDecoded)
            Show(icon);
        return true;
    }

    /// <inheritdoc cref="UpdateImage"/>
    public bool Refresh(string new_image_path) => UpdateImage(new_image_path);

    private IconFile? IconOf(string path) =>
        _next?.FilePath == path ? _next : _wanted?.FilePath == path ? _wanted : null;

    // Decoding an icon leaves some 11 MB of buffers behind, of which the collector would let several icons' worth pile
    // up, and the host keeps a copy of each picture that it drew until it is told to let go of those that it did not
    // draw in the last frame. So once an icon that was on show has been off the screen for a frame, and the next one
    // has been decoded, both are asked to let go of what nothing uses: the collector beside the frames, since one left
    // to judge for itself on a busy machine let several icons' buffers stand.
    private void Decoded(IconFile icon, string? refusal)
    {
        if (_isLetGo)
        {
            Graphics.ReleaseUnusedAssets();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        _isLetGo = false;
        if (refusal is not null)
            refused?.Invoke(icon.FilePath, refusal);
        Show(icon);
    }

    private void Show(IconFile icon)
    {
        if (icon != _wanted || icon.Texture is not { } texture)
            return;

        var sprite = icon.Sprite ??= new(texture);
        _isLetGo |= _background?.Sprite is { } shown && shown != sprite;
        _background?.Sprite = sprite;
        SetActive(true);
    }

    private sealed class IconFile
    {
        public IconFile(IFiles files, string path, Action<IconFile, string?> decoded)
        {
            FilePath = path;
            var runtime = Runtime.Current;
            runtime.Workers.Start(() =>
            {
                var texture = Decode(files, path, out var refusal);
                runtime.Post(() =>
                {
                    (IsDecoded, Texture) = (true, texture);
                    decoded(this, refusal);
                });
            });
        }

        public string FilePath { get; }

        public bool IsDecoded { get; private set; }

        public Texture? Texture { get; private set; }

        public Sprite? Sprite { get; set; }

        private static Texture? Decode(IFiles files, string path, out string? refusal)
        {
            try
            {
                if (files.ReadBytes(path, LargestIconFile) is { } file)
                    return Texture.Decode(file, out refusal, LargestIconSide);

                refusal = $"its file '{path}' is larger than {LargestIconFile >> 20} MB";
            }
            catch (IOException exception)
            {
                refusal = $"its file cannot be read ({exception.Message})";
            }

            return null;
        }
    }
}
