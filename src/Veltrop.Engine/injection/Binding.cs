namespace Veltrop.Engine;

/// <summary>One way for a container to answer requests, refined by chaining calls.</summary>
public sealed class Binding
{
    private readonly Container _container;

    internal Binding(Container container, Type concrete) => (_container, Concrete) = (container, concrete);

    internal Type Concrete { get; }
    internal bool IsTransient { get; init; }
    internal object? Instance { get; set; }
    internal bool IsConstructing { get; set; }
    internal bool IsEager { get; private set; }
    internal string? Id { get; private set; }
    internal Type? Consumer { get; private set; }

    /// <summary>Answers requests for a further type with the same instance.</summary>
    public Binding Also<TContract>()
    {
        _container.Register(typeof(TContract), this);
        return this;
    }

    /// <summary>Answers only requests that name this id.</summary>
    public Binding WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Answers only requests made for one class.</summary>
    public Binding OnlyFor<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Creates the instance when the scene is injected, instead of at the first request.</summary>
    public Binding NonLazy()
    {
        IsEager = true;
        return this;
    }
}
