using System.Collections;
using System.Reflection;
using Request = Veltrop.Engine.InjectionPlan.Request;

namespace Veltrop.Engine;

/// <summary>
/// Creates services and injects them into constructors, fields and methods. A request for a list or an array that
/// has no binding of its own gets all bindings of the element type. What is not bound here is asked of the parent.
/// </summary>
public sealed class Container(Container? parent = null) : IDisposable
{
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly List<Binding> _bindings = [];
    private readonly List<object> _queuedAssets = [];
    private readonly List<object> _queuedComponents = [];
    private readonly HashSet<object> _awaitingFields = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _awaitingMethods = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<IDisposable> _created = new();

    private Container? Parent => parent;

    /// <summary>Binds an existing object. It is injected itself before it is first handed out.</summary>
    public Binding Instance<T>(T instance) where T : notnull
    {
        object boxed = instance;
        if (!Holds(boxed))
            Await(boxed);
        return Bind<T>(new(this, boxed.GetType()) { Instance = boxed });
    }

    /// <summary>Binds one instance, created at the first request.</summary>
    public Binding Singleton<T>() where T : class => Singleton<T, T>();

    /// <inheritdoc cref="Singleton{T}"/>
    public Binding Singleton<TContract, TConcrete>() where TConcrete : class, TContract =>
        Bind<TContract>(new(this, typeof(TConcrete)));

    /// <summary>Binds a new instance for every request.</summary>
    public Binding Transient<T>() where T : class => Bind<T>(new(this, typeof(T)) { IsTransient = true });

    public void Install(params ReadOnlySpan<IInstaller> installers)
    {
        foreach (var installer in installers)
            installer.InstallBindings(this);
    }

    /// <summary>Has an asset injected with the scene, before the scene's objects.</summary>
    public void QueueForInject(object asset)
    {
        _queuedAssets.Add(asset);
        Await(asset);
    }

    public T Resolve<T>(string? id = null) => (T)Resolve(new(typeof(T), id), consumer: null);

    /// <summary>Fills the fields of an existing object, then calls its inject methods.</summary>
    /// <param name="extras">Answer the requests without an id that they fit, before any binding is asked.</param>
    public void Inject(object target, params ReadOnlySpan<object> extras)
    {
        object[] given = [.. extras];
        FillMembers(target, given);
        RunInjectMethods(target, given);
    }

    /// <summary>Forgets every binding. The services themselves live on until the container is disposed.</summary>
    public void UnbindAll()
    {
        _byContract.Clear();
        _bindings.Clear();
    }

    /// <summary>Disposes the single instances that this container created, the latest first.</summary>
    public void Dispose()
    {
        UnbindAll();
        while (_created.TryPop(out var service))
            Log.Guard(service.Dispose);
    }

    /// <summary>Injects what was queued and bound, and creates the non-lazy services.</summary>
    internal void InjectQueued()
    {
        List<object> assets = [.. _queuedAssets], components = [.. _queuedComponents];
        _queuedAssets.Clear();
        _queuedComponents.Clear();

        foreach (var target in assets.Concat(components))
            Log.Guard(target, CompleteFields);
        foreach (var binding in _bindings.Where(b => b.IsEager || b.Instance is Asset).ToList())
            Log.Guard(binding, b => Provide(b));
        foreach (var target in assets.Concat(components))
            Log.Guard(target, Complete);
    }

    internal void QueueSceneComponent(Component component)
    {
        _queuedComponents.Add(component);
        Await(component);
    }

    internal void Register(Type contract, Binding binding)
    {
        if (!_byContract.TryGetValue(contract, out var bindings))
            _byContract.Add(contract, bindings = []);
        bindings.Add(binding);
    }

    internal void FillMembers(object target, object[]? extras = null)
    {
        foreach (var (field, request) in InjectionPlan.Of(target.GetType()).Fields)
            field.SetValue(target, Given(request, extras) ?? Resolve(request, target.GetType()));
    }

    internal void RunInjectMethods(object target, object[]? extras = null)
    {
        foreach (var call in InjectionPlan.Of(target.GetType()).Methods)
        {
            var arguments = Arguments(call, target.GetType(), extras);
            call.Target.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private Binding Bind<TContract>(Binding binding)
    {
        _bindings.Add(binding);
        return binding.Also<TContract>();
    }

    private bool Holds(object instance) =>
        _bindings.Exists(b => b.Instance == instance) || parent?.Holds(instance) == true;

    private void Await(object target)
    {
        _awaitingFields.Add(target);
        _awaitingMethods.Add(target);
    }

    private void CompleteFields(object target)
    {
        if (_awaitingFields.Remove(target))
            FillMembers(target);
    }

    private void Complete(object target)
    {
        // Taken off the list first, so that a cycle through its fields does not run its methods too early.
        if (!_awaitingMethods.Remove(target))
            return;

        CompleteFields(target);
        RunInjectMethods(target);
    }

    private object Resolve(Request request, Type? consumer)
    {
        if (request.Type == typeof(Container))
            return this;

        for (var container = this; container is not null; container = container.Parent)
        {
            var matches = container.Matching(request, consumer);
            if (matches.Count > 1 && matches.Exists(binding => binding.Consumer is not null))
                matches.RemoveAll(binding => binding.Consumer is null);
            if (matches.Count > 1)
                throw new InjectionException($"More than one binding answers {Describe(request, consumer)}.");
            if (matches is [var only])
                return container.Provide(only);
        }

        return ResolveAll(request, consumer)
            ?? throw new InjectionException($"No binding answers {Describe(request, consumer)}.");
    }

    private IList? ResolveAll(Request request, Type? consumer)
    {
        var element = request.Type.GetElementType() ?? (request.Type.GenericTypeArguments is [var only] ? only : null);
        var listType = element is null ? null : typeof(List<>).MakeGenericType(element);
        if (element is null || !(request.Type.IsArray || request.Type.IsAssignableFrom(listType)))
            return null;

        var all = (IList)Activator.CreateInstance(listType!)!;
        for (var container = this; container is not null; container = container.Parent)
        {
            foreach (var binding in container.Matching(request with { Type = element }, consumer))
                all.Add(container.Provide(binding));
        }

        if (!request.Type.IsArray)
            return all;

        var array = Array.CreateInstance(element, all.Count);
        all.CopyTo(array, 0);
        return array;
    }

    private List<Binding> Matching(Request request, Type? consumer) =>
        _byContract.GetValueOrDefault(request.Type)?.FindAll(binding =>
            binding.Id == request.Id
            && (binding.Consumer is null || binding.Consumer.IsAssignableFrom(consumer))) ?? [];

    private object Provide(Binding binding)
    {
        if (binding.Instance is { } existing)
        {
            Complete(existing);
            return existing;
        }

        var instance = Construct(binding);
        if (!binding.IsTransient)
        {
            // Known before its fields are filled, which lets services refer to each other through fields.
            binding.Instance = instance;
            if (instance is IDisposable disposable)
                _created.Push(disposable);
        }

        Inject(instance);
        return instance;
    }

    private object Construct(Binding binding)
    {
        if (binding.IsConstructing)
            throw new InjectionException($"{binding.Concrete.Name} needs itself to be constructed.");

        binding.IsConstructing = true;
        try
        {
            var call = InjectionPlan.Of(binding.Concrete).Constructor;
            return ((ConstructorInfo)call.Target)
                .Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(call, binding.Concrete), null);
        }
        finally
        {
            binding.IsConstructing = false;
        }
    }

    private object[] Arguments(InjectionPlan.Call call, Type consumer, object[]? extras = null) =>
        Array.ConvertAll(call.Parameters, request => Given(request, extras) ?? Resolve(request, consumer));

    private static object? Given(Request request, object[]? extras) =>
        request.Id is null ? Array.Find(extras ?? [], request.Type.IsInstanceOfType) : null;

    private static string Describe(Request request, Type? consumer) =>
        request.Type.Name
        + (request.Id is null ? "" : $" '{request.Id}'")
        + (consumer is null ? "" : $" for {consumer.Name}");
}
