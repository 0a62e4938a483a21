namespace Veltrop.Entities;

/// <summary>A misuse of the entity runtime, with a hint at how to avoid it.</summary>
public sealed class EntityException(string message, string hint) : Exception(message)
{
    public string Hint { get; } = hint;

    public override string ToString() => $"{Hint}\n{base.ToString()}";
}
