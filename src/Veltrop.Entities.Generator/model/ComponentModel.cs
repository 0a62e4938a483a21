/*
 * Holds what was read about one component and derives from it the names and parameter lists that
 * the writers paste into generated code, so that declarations and calls from different writers
 * agree.
 */
namespace Veltrop.Entities.Generator;

/// <summary>A component class, and the names that follow from it.</summary>
internal sealed record ComponentModel(string Name, string Type, ValueList<FieldModel> Fields)
{
    public string FlagPrefix { get; init; } = "is";
    public bool IsUnique { get; init; }
    public bool IsCleanedUp { get; init; }
    public bool HasAddedEvent { get; init; }
    public bool HasRemovedEvent { get; init; }

    /// <summary>For a generated list of event listeners: their interface.</summary>
    public string? Listener { get; init; }

    /// <summary>
    /// Without fields there is only presence to store, so the writers give it one bool property in
    /// place of Add, Replace and Remove.
    /// </summary>
    public bool IsFlag => !Fields.Any();
    public string Getter => Name.LowerFirst();
    /// <summary>
    /// With the default prefix a flag Dead gives isDead; Health with a field gives hasHealth.
    /// </summary>
    public string Presence => IsFlag ? FlagPrefix + Name : "has" + Name;
    public string Parameters => string.Join(", ", Fields.Select(f => $"{f.Type} {f.Parameter}"));
    public string Arguments => string.Join(", ", Fields.Select(f => f.Parameter));

    /// <summary>
    /// With both marks Health yields Health and HealthRemoved, and each needs its own listener
    /// component.
    /// </summary>
    public IEnumerable<(string Name, bool IsRemoval)> Events
    {
        get
        {
            if (HasAddedEvent)
                yield return (Name, false);
            if (HasRemovedEvent)
                yield return (Name + "Removed", true);
        }
    }
}
