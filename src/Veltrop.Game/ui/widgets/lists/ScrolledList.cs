/*
 * Shows items through elements that a factory copies from a template and takes back for reuse.
 * Init finds the template, hides it and prepares the factory; LoadView runs it, replaces the
 * contents, activates the list and raises OnViewLoaded. UpdateList alone does not call Init, so
 * Init must have run before it. Subclasses can override AddElement and CacheAndClearPanel to
 * decide when elements are made.
 */
namespace Veltrop.Ui;

/// <summary>Shows each item in a copy of the first element under its panel.</summary>
public class ScrolledList<T, TElement> : BaseInitializable where TElement : ScrolledListElement<T>
{
    [Inject] private readonly ScrolledListItemFactory _itemFactory = null!;

    [Designer] private int _prewarmCount = 5;
    [Designer] private ScrolledPanel? _container;

    public event Action? OnViewLoaded;

    public int PrewarmCount { get => _prewarmCount; init => _prewarmCount = value; }

    /// <summary>Unless it is set, the first panel below the list.</summary>
    public ScrolledPanel Container
    {
        get => _container ??= Owner.RequireInChildren<ScrolledPanel>(includeInactive: true);
        init => _container = value;
    }

    public List<SceneObject> Children { get; } = [];

    public bool IsInitialized { get; private set; }

    protected SceneObject Template { get; private set; } = null!;

    public override void Init()
    {
        if (IsInitialized)
            return;

        Template = Container.Owner.RequireInChildren<TElement>(includeInactive: true).Owner;
        // Being inactive also keeps the template out of CacheAndClearPanel, which takes only
        // active children.
        Template.SetActive(false);
        IsInitialized = true;
        // Must come before Prewarm, which copies the template set here.
        _itemFactory.SetPrefab(Template);
        _itemFactory.Prewarm(_prewarmCount);
    }

    public virtual void LoadView(IEnumerable<T>? elements)
    {
        Init();
        UpdateList(elements);
        Owner.SetActive(true);
        OnViewLoaded?.Invoke();
    }

    public virtual void UpdateList(IEnumerable<T>? elements)
    {
        CacheAndClearPanel();
        // Null is treated as an empty list, so it just clears the panel.
        foreach (var element in elements ?? [])
            AddElement(element);
    }

    /// <summary>Hands back whatever the panel shows.</summary>
    public virtual void CacheAndClearPanel()
    {
        Children.Clear();
        foreach (var child in Container.Transform.Children.ToArray())
        {
            // Recycled copies stay under the panel, inactive. Handing one back again would queue
            // it twice, and two items would then share one element.
            if (child.Owner.IsActiveSelf)
                _itemFactory.Destroy(child.Owner);
        }
    }

    public virtual void AddElement(T element) => Children.Add(CreateChild(element));

    protected SceneObject CreateChild(T element)
    {
        var child = _itemFactory.GetOrCreate();
        child.Require<ScrolledListElement<T>>().SetData(element, Container.Transform);
        return child;
    }

    protected void RemoveChild(int childIndex)
    {
        _itemFactory.Destroy(Children[childIndex]);
        // Later elements move down by one index, so callers that empty the list remove index 0
        // repeatedly.
        Children.RemoveAt(childIndex);
    }
}
