namespace Veltrop.Engine;

/// <summary>
/// A part of a scene object. Its public fields and settable properties are designer data, which a copy takes over;
/// everything else starts afresh in a copy (see <see cref="DesignerAttribute"/>).
/// </summary>
public abstract class Component
{
    private bool _isAwake;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isAwake)
                Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the component off its object and destroys it at once.</summary>
    public void Remove()
    {
        Destroy();
        Owner.Detach(this);
    }

    internal void Refresh()
    {
        if (!_isAwake && !IsDestroyed && Owner.IsActive)
        {
            _isAwake = true;
            Log.Guard(this, static c => c.Wake());
        }

        var shouldRun = Enabled && !IsDestroyed && Owner.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        RunningChanged();
        Log.Guard(this, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        OwnerWentInactive();
        if (_isAwake)
            Log.Guard(this, static c => c.OnDestroy());
    }

    internal virtual void OwnerWentInactive()
    {
    }

    private protected virtual void RunningChanged()
    {
    }

    /// <summary>Runs once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void Wake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that woke.</summary>
    protected virtual void OnDestroy()
    {
    }
}
