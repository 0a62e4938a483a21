namespace Veltrop.Entities.Generator;

/// <summary>A field of a component, and the parameter that fills it.</summary>
internal sealed record FieldModel(string Name, string Type)
{
    public string Parameter => "new" + Name.UpperFirst();
}
