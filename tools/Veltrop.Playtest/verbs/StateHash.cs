/*
 * Folds the state of all entities into one 64-bit value, which each call to Add carries on from
 * the last. For each component type a reader is compiled once, which passes the fields that have a
 * fitting Mix overload to it. The order of contexts, entities, components and fields all shape the
 * result, so two runs match only if they agree in order as well.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Veltrop.Playtest;

/// <summary>
/// A running FNV-style hash of every entity: its components, their numbers, and the assets and entities they name.
/// It is the same in every process. Views, listeners, lists and texts count only by their presence.
/// </summary>
public sealed class StateHash
{
    private static readonly Dictionary<Type, Action<StateHash, IComponent>> Readers = [];

    /// <summary>
    /// A reader's place in the array is the component's index in that context.
    /// </summary>
    private readonly Dictionary<Context, Action<StateHash, IComponent>[]> _readersByIndex = [];
    private Contexts? _contexts;
    private ulong _value = 0xCBF29CE484222325;

    public void Add(Contexts contexts)
    {
        // Another set of contexts needs new readers, but the hash itself runs on.
        if (_contexts != contexts)
        {
            _contexts = contexts;
            _readersByIndex.Clear();
            foreach (var context in contexts.allContexts)
                _readersByIndex[context] = [.. context.Info.ComponentTypes.Select(ReaderOf)];
        }

        foreach (var (context, readers) in _readersByIndex)
        {
            foreach (var entity in context.Entities)
            {
                Mix(entity);
                for (var index = 0; index < readers.Length; index++)
                {
                    if (!entity.Has(index))
                        continue;

                    // Mixing the index makes a component without readable fields count, and keeps
                    // equal values in different components apart.
                    Mix(index);
                    readers[index](this, entity.Get(index));
                }
            }
        }
    }

    public override string ToString() => $"{_value:x16}";

    // Compiled, since reflection over every field in every frame would take longer than the game itself.
    private static Action<StateHash, IComponent> ReaderOf(Type type)
    {
        if (Readers.TryGetValue(type, out var known))
            return known;

        var (hash, component) = (Expression.Parameter(typeof(StateHash)), Expression.Parameter(typeof(IComponent)));
        // Enums are read as int. A field without a fitting overload is left out, so a text or a
        // list adds nothing here.
        var mixes =
            from field in type.GetFields()
            let kind = field.FieldType.IsEnum ? typeof(int) : field.FieldType
            let mix = typeof(StateHash).GetMethod(nameof(Mix), BindingFlags.Instance | BindingFlags.NonPublic, [kind])
            where mix is not null
            let value = Expression.Field(Expression.Convert(component, type), field)
            select Expression.Call(hash, mix, Expression.Convert(value, kind));
        // The empty expression at the end keeps the block valid, and void, for a component with no
        // fields to mix.
        return Readers[type] = Expression
            .Lambda<Action<StateHash, IComponent>>(Expression.Block([.. mixes, Expression.Empty()]), hash, component)
            .Compile();
    }

    /// <summary>
    /// Takes all 32 bits in one step. The cast to uint keeps a negative number out of the upper
    /// half: -1 enters as 0xFFFFFFFF.
    /// </summary>
    private void Mix(int number) => _value = (_value ^ (uint)number) * 0x100000001B3;

    private void Mix(bool flag) => Mix(flag ? 1 : 0);

    private void Mix(float number) => Mix(BitConverter.SingleToInt32Bits(number));

    private void Mix(Entity? entity) => Mix(entity?.CreationIndex ?? -1);

    private void Mix(Vector3 vector)
    {
        Mix(vector.X);
        Mix(vector.Y);
        Mix(vector.Z);
    }

    /// <summary>
    /// Goes letter by letter, since the hash code of a string differs between processes. No asset
    /// and an empty name both add nothing.
    /// </summary>
    private void Mix(Asset? asset)
    {
        foreach (var letter in asset?.Name ?? "")
            Mix((int)letter);
    }
}
