namespace Veltrop.Engine;

/// <summary>Marks a field that the container fills, a method that it calls, or qualifies a parameter.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Picks the binding with this id.</summary>
    public string? Id { get; init; }
}
