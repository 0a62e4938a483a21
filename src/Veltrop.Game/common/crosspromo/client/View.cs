namespace Quillmere;

/// <summary>The icon of the promoted game, hidden until there is one.</summary>
public sealed class View(IFiles files)
{
    private CanvasGroup? _gameObjectViewCanvasGroup;
    private Image? _background;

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

    /// <returns>False, with nothing changed, when the file is no picture.</returns>
    public bool UpdateImage(string image_path)
    {
        if (Load(image_path) is not { } icon)
            return false;

        _background?.Sprite = new(icon);
        SetActive(true);
        return true;
    }

    /// <inheritdoc cref="UpdateImage"/>
    public bool Refresh(string new_image_path) => UpdateImage(new_image_path);

    private Texture? Load(string path)
    {
        try
        {
            return Texture.Decode(files.ReadBytes(path));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
