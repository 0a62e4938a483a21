namespace Veltrop.Ui;

/// <summary>Shows short messages that rise from its object and fade.</summary>
public sealed class OverlayMessageManager : Component
{
    private const int PrewarmCount = 3;

    public required SceneObject messageInstance;

    [Inject] private readonly ObjectPoolService _pool = null!;

    public void Show(string message) => Show(message, Color.Black);

    /// <param name="shown">Called once the message has risen, stood and faded, unless the scene went before.</param>
    public void ShowWarning(string message, Action? shown = null) => Show(message, new(1f, 0f, 0f), shown);

    public void Show(string message, Color color, Action? shown = null)
    {
        var toast = _pool.Create(messageInstance);
        toast.Transform.SetParent(Transform);
        (toast.Transform.LocalPosition, toast.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        toast.Require<OverlayMessageInstance>().Show(message, color, () =>
        {
            _pool.Destroy(toast);
            shown?.Invoke();
        });
    }

    protected override void Wake() => _pool.Prewarm(messageInstance, PrewarmCount);
}
