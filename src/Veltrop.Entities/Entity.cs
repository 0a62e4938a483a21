namespace Veltrop.Entities;

/// <summary>
/// A row of component slots. A destroyed entity is reused as soon as nobody retains it, so whoever keeps one
/// across frames and must notice its end has to <see cref="Retain"/> it.
/// </summary>
public abstract class Entity
{
    private IComponent?[] _components = [];
    private Context _context = null!;

    /// <summary>False once the entity is destroyed.</summary>
    public bool IsEnabled { get; internal set; }

    public int CreationIndex { get; internal set; }

    public int RetainCount { get; private set; }

    /// <summary>A small number that the object keeps through every reuse, unique in its context.</summary>
    internal int Slot { get; private set; }

    public bool Has(int index) => _components[index] is not null;

    public IComponent Get(int index) => _components[index] ?? throw Missing("get", index);

    public void Add(int index, IComponent component)
    {
        RequireEnabled("add", index);
        if (Has(index))
        {
            throw new EntityException(
                $"Cannot add {NameOf(index)} to {this}: it has one already.", "Test for it first, or replace it.");
        }

        _components[index] = component;
        _context.MembershipChanged(this, index, component);
    }

    /// <summary>Adds the component, or exchanges it, which is reported as a removal followed by an addition.</summary>
    public void Replace(int index, IComponent component)
    {
        if (_components[index] is not { } previous)
        {
            Add(index, component);
            return;
        }

        _components[index] = component;
        _context.ComponentReplaced(this, index, previous, component);
        if (previous != component)
            _context.Pools[index].Push(previous);
    }

    public void Remove(int index)
    {
        RequireEnabled("remove", index);
        Clear(index, _components[index] ?? throw Missing("remove", index));
    }

    /// <summary>Removes every component, which groups and collectors see, and ends the entity.</summary>
    public void Destroy()
    {
        if (!IsEnabled)
            throw new EntityException($"Cannot destroy {this} twice.", "Test IsEnabled first.");

        IsEnabled = false;
        for (var index = 0; index < _components.Length; index++)
        {
            if (_components[index] is { } component)
                Clear(index, component);
        }

        _context.EntityDestroyed(this);
        Release();
    }

    /// <summary>Keeps the object from being reused until the matching <see cref="Release"/>.</summary>
    public void Retain() => RetainCount++;

    public void Release()
    {
        // While the entity lives, one of the counts is its context's.
        if (RetainCount <= (IsEnabled ? 1 : 0))
            throw new EntityException($"Cannot release {this}: it is not retained.", "Release once for each Retain.");

        if (--RetainCount == 0)
            _context.EntityReleased(this);
    }

    public override string ToString()
    {
        var names = Enumerable.Range(0, _components.Length).Where(Has).Select(NameOf);
        return $"{_context} entity {CreationIndex} ({string.Join(", ", names)})";
    }

    internal void Attach(Context context, int slot) =>
        (_context, Slot, _components) = (context, slot, new IComponent?[context.Pools.Length]);

    /// <summary>The most recently returned instance of the component, or a new one. Assign all of its fields.</summary>
    protected T Take<T>(int index) where T : class, IComponent, new() =>
        _context.Pools[index].TryPop(out var pooled) ? (T)pooled : new();

    protected void SetFlag(int index, IComponent shared, bool value)
    {
        if (value == Has(index))
            return;

        if (value)
            Add(index, _context.Pools[index].TryPop(out var pooled) ? pooled : shared);
        else
            Remove(index);
    }

    private void Clear(int index, IComponent component)
    {
        _components[index] = null;
        _context.MembershipChanged(this, index, component);
        _context.Pools[index].Push(component);
    }

    private void RequireEnabled(string verb, int index)
    {
        if (!IsEnabled)
            throw new EntityException($"Cannot {verb} {NameOf(index)}: {this} is destroyed.", "Test IsEnabled first.");
    }

    private EntityException Missing(string verb, int index) =>
        new($"Cannot {verb} {NameOf(index)}: {this} has none.", "Test for it first.");

    private string NameOf(int index) => _context.Info.ComponentNames[index];
}
