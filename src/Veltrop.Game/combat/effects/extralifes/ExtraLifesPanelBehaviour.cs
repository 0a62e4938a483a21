/*
 * Wake registers the panel as a listener. From then on the stack of icons follows the last
 * announced count, with surplus icons popped and missing ones taken from the pool.
 */
namespace Veltrop.Effect.ExtraLifes;

/// <summary>Shows one icon for each extra life.</summary>
public sealed class ExtraLifesPanelBehaviour : Component, IExtraLifesChangeListener
{
    private const int PrewarmCount = 3;

    public required SceneObject LifesIconPrefab;

    private readonly Stack<ExtraLifesPanelElement> _displayedIcons = new();
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly ObjectPoolService _pool = null!;

    public void OnExtraLifesChanged(int newCount)
    {
        // Going from 3 to 1 pops two icons. Each leaves the stack at once but returns to the pool
        // only after its parting animation.
        while (_displayedIcons.Count > newCount && _displayedIcons.TryPop(out var icon))
            icon.Hide(() => _pool.Destroy(icon.Owner));
        while (_displayedIcons.Count < newCount)
            AddIcon();
    }

    public void Clear()
    {
        while (_displayedIcons.TryPop(out var icon))
            _pool.Destroy(icon.Owner);
    }

    protected override void Wake()
    {
        _contexts.core.CreateEntity().AddExtraLifesChangeListener(this);
        _pool.Prewarm(LifesIconPrefab, PrewarmCount);
        // Children already under the panel are not in the stack and would never be hidden, so they
        // go first.
        foreach (var child in Transform.Children)
            child.Owner.Destroy();
    }

    private void AddIcon()
    {
        var icon = _pool.Create(LifesIconPrefab).Require<ExtraLifesPanelElement>();
        // The parent comes first, as the position and scale set next are relative to it.
        icon.Transform.SetParent(Transform);
        (icon.Transform.LocalPosition, icon.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        icon.Show();
        _displayedIcons.Push(icon);
    }
}
