/*
 * Of hands Container a cached plan for a type: the fields to fill, the methods to call and the
 * constructor to invoke. A new plan first asks Of for the base type's plan and puts its own
 * members after the inherited ones. The constructor is looked up only on first use, so a type
 * without a public one can still have its existing instances injected.
 */
using System.Reflection;

namespace Veltrop.Engine;

/// <summary>What a class wants injected, base class first. Reflection is done once for each type.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type's plan; without it, visible base
    /// fields would be listed twice.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPlan> Known = [];

    private readonly Type _type;

    private InjectionPlan(Type type)
    {
        _type = type;
        var inherited = type.BaseType is { } parent ? Of(parent) : null;
        Fields =
        [
            .. inherited?.Fields ?? [],
            .. type.GetFields(Own)
                .Where(IsMarked)
                .Select(f => (f, new Request(f.FieldType, f.GetCustomAttribute<InjectAttribute>()!.Id))),
        ];

        // An override is reached through the method that it overrides.
        var methods = inherited?.Methods ?? [];
        // If a base class and its override are both marked, only the base entry stays, and
        // invoking it runs the override once.
        Methods =
        [
            .. methods,
            .. type.GetMethods(Own)
                .Where(m => IsMarked(m) && !methods.Any(known => IsSameSlot((MethodInfo)known.Target, m)))
                .Select(Call.To),
        ];
    }

    public (FieldInfo Field, Request Request)[] Fields { get; }

    public Call[] Methods { get; }

    /// <summary>The public constructor with the most parameters.</summary>
    public Call Constructor => field ??= Call.To(
        _type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)
        ?? throw new InjectionException($"{_type.Name} has no public constructor."));

    public static InjectionPlan Of(Type type) => Known.TryGetValue(type, out var plan) ? plan : Known[type] = new(type);

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    /// <summary>
    /// A method that hides another with "new" has its own base definition, so both are called.
    /// </summary>
    private static bool IsSameSlot(MethodInfo a, MethodInfo b) =>
        a.GetBaseDefinition().HasSameMetadataDefinitionAs(b.GetBaseDefinition());

    public readonly record struct Request(Type Type, string? Id);

    public sealed record Call(MethodBase Target, Request[] Parameters)
    {
        /// <summary>
        /// A parameter without the attribute gets a null id, which matches only bindings without an
        /// id.
        /// </summary>
        public static Call To(MethodBase target) => new(target, Array.ConvertAll(
            target.GetParameters(), p => new Request(p.ParameterType, p.GetCustomAttribute<InjectAttribute>()?.Id)));
    }
}
