/*
 * Defines the compile errors for a faulty entity model. The descriptors are built through Error,
 * which gives them the same title, category and severity; {0} is filled in when a diagnostic is
 * created.
 */
using Microsoft.CodeAnalysis;

namespace Veltrop.Entities.Generator;

/// <summary>The mistakes that a catalogue or a component can hold.</summary>
internal static class Problems
{
    public static readonly DiagnosticDescriptor NotAComponent = Error(
        "VE001",
        "'{0}' cannot be a component: make it a class that implements IComponent and needs no constructor arguments");

    public static readonly DiagnosticDescriptor ListedTwice = Error(
        "VE002", "The catalogue holds two components named '{0}': remove or rename one");

    /// <summary>
    /// The name is the event's, not the component's: HealthRemoved asks for
    /// HealthRemovedListenerComponent.
    /// </summary>
    public static readonly DiagnosticDescriptor ListenerNotListed = Error(
        "VE003", "The event '{0}' needs a slot for its listeners: add typeof({0}ListenerComponent) to the catalogue");

    public static readonly DiagnosticDescriptor NotListed = Error(
        "VE004", "The component '{0}' belongs to no context: add it to a catalogue");

    /// <summary>
    /// Generated entity code refills a pooled instance by plain assignment from outside the class,
    /// which cannot reach a private or readonly field.
    /// </summary>
    public static readonly DiagnosticDescriptor HiddenState = Error(
        "VE005", "The component '{0}' may hold only public, writable fields, because pooled instances are refilled");

    private static DiagnosticDescriptor Error(string id, string message) =>
        new(id, "Mistake in the entity model", message, "Entities", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
