namespace Veltrop.Engine;

/// <summary>Designer data that is shared by reference and compared by identity.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
