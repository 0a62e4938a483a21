using System.Diagnostics.CodeAnalysis;

namespace Veltrop.Ui;

/// <summary>A screen of the interface. It shows and hides through its canvas group; its object stays active.</summary>
public sealed class Window : Component, IUpdateable
{
    public CanvasGroupAnimation? openAnimation;
    public CanvasGroupAnimation? closeAnimation;

    [Inject] private readonly UpdateManager _updateManager = null!;
    private CanvasGroup? _canvasGroup;
    private Raycaster? _raycaster;
    private List<IUpdateable>? _listeners;
    private Motion? _animation;

    public BetterEvent PreOpened { get; } = new();
    public BetterEvent Opened { get; } = new();
    public BetterEvent Closed { get; } = new();

    /// <summary>While set, <see cref="Open"/> does nothing.</summary>
    public bool ForcedClose { get; set; }

    /// <summary>Whether the window can be seen, so also while it fades out.</summary>
    public bool IsActive => Group.Alpha > 0f;

    private CanvasGroup Group
    {
        get
        {
            Init();
            return _canvasGroup;
        }
    }

    [Inject]
    [MemberNotNull(nameof(_canvasGroup))]
    public void Init()
    {
        if (_canvasGroup is not null)
            return;

        _canvasGroup = Owner.Require<CanvasGroup>();
        _raycaster = Owner.Get<Raycaster>();
        openAnimation?.Initialize(_canvasGroup);
        closeAnimation?.Initialize(_canvasGroup);
    }

    public void Open()
    {
        if (ForcedClose)
            return;

        SetActive(true);
        _animation = openAnimation?.Animate(Group);
    }

    public void Close()
    {
        SetActive(false);
        _animation = closeAnimation?.Animate(Group);
    }

    /// <summary>Shows or hides the window without an animation, and raises its events.</summary>
    public void SetActive(bool isActive)
    {
        // Left running, it would undo the change: a window closed while it fades in would show again.
        _animation?.Complete();

        if (isActive)
            PreOpened.Invoke();
        Group.SetActive(isActive);
        _raycaster?.Enabled = isActive;
        (isActive ? Opened : Closed).Invoke();
    }

    public void Subscribe(IUpdateable listener) => (_listeners ??= []).Add(listener);

    public void Unsubscribe(IUpdateable listener) => _listeners?.Remove(listener);

    public void UpdateCallback()
    {
        if (!IsActive)
            return;

        for (var i = 0; i < _listeners?.Count; i++)
            _listeners[i].UpdateCallback();
    }

    /// <summary>Has the window updated by the nearest one above it, or else by the update manager.</summary>
    public void FindParentUpdateManager()
    {
        if (Transform.Parent?.Owner.GetInParents<Window>() is { } parent)
            parent.Subscribe(this);
        else
            _updateManager.Subscribe(this);
    }

    protected override void Wake() => Init();
}
