/*
 * Copies a tree in two passes that share a map from originals to copies. CopyStructure first
 * builds blank objects and components and records each pair; only then does CopyFields carry the
 * data over, so a reference to a part visited later still finds its counterpart. Translate decides
 * whether a value is shared, redirected or cloned. An instance serves one copy, since the same
 * tree again would add duplicate keys and throw.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veltrop.Engine;

/// <summary>Makes one sleeping copy of a tree: new components that take over the originals' designer data.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyStructure(root);
        foreach (var original in _originals)
            CopyFields(original, _copies[original]);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, Blank(original.Transform)) { Tag = original.Tag };
        _copies.Add(original, copy);
        copy.SetActive(original.IsActiveSelf);
        // Index 0 is skipped because the constructor already took the blank transform.
        foreach (var component in original.Components[1..])
            copy.Add(Blank(component));
        foreach (var child in original.Transform.Children)
            CopyStructure(child.Owner).Transform.SetParent(copy.Transform);
        return copy;
    }

    /// <summary>
    /// Runs the parameterless constructor, so fields that are not copied keep their initial values.
    /// A new Transform thus starts stale, which matters because reflection sets its local values
    /// without calling Invalidate.
    /// </summary>
    private T Blank<T>(T original) where T : Component
    {
        var blank = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        _copies.Add(original, blank);
        _originals.Add(original);
        return blank;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields(original.GetType()))
            field.SetValue(copy, Translate(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// Parts of this tree must be looked up before the next case keeps outside objects as they are.
    /// Arrays and lists are not recorded, so two fields sharing one list get one each; objects
    /// copied whole are recorded before their fields are filled, which ends cycles.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null or string or Enum or Asset => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        SceneObject or Component => value,
        ValueType => CopyFields(value, value),
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => TranslateItems((Array)array.Clone()),
        IList when IsList(value.GetType()) => TranslateItems((IList)Activator.CreateInstance(value.GetType(), value)!),
        _ when IsCopiedWhole(value.GetType()) =>
            CopyFields(value, _copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType())),
        _ => value,
    };

    private IList TranslateItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }

    private Delegate Retarget(Delegate callback) =>
        Translate(callback.Target) is var target && target != callback.Target
            ? callback.Method.CreateDelegate(callback.GetType(), target)
            : callback;

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    // A lambda's captured variables live in a compiler-made class, and may point into the tree.
    private static bool IsCopiedWhole(Type type) =>
        type.IsDefined(typeof(DesignerAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Walks up the base types because reflection does not return their private fields. A boxed
    /// struct already holds its primitives and enums; skipping them also ends the recursion at int,
    /// whose own field is an int.
    /// </summary>
    private static FieldInfo[] CopiedFields(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;

        IEnumerable<FieldInfo> fields = type.GetFields(Own);
        if (type.IsValueType)
            fields = fields.Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum);
        else if (type.IsAssignableTo(typeof(Component)))
            fields = fields.Where(IsDesignerData);
        return FieldsByType[type] = [.. type.BaseType is { } parent ? CopiedFields(parent) : [], .. fields];
    }

    private static bool IsDesignerData(FieldInfo field) =>
        field is { IsPublic: true, IsInitOnly: false }
        || field.IsDefined(typeof(DesignerAttribute))
        || BackedProperty(field) is { SetMethod.IsPublic: true };

    /// <summary>
    /// Takes the property name from between the angle brackets. An emitter's Loops is copied for
    /// its public setter, while the private setter of IsPlaying keeps that state out of the copy.
    /// </summary>
    private static PropertyInfo? BackedProperty(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Own)
            : null;
}
