namespace Veltrop.Engine;

/// <summary>
/// On a field that is not public: a copy of the component takes its value over. On a class that is neither a component
/// nor an asset: its instances are copied along with the component that holds them, instead of being shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class DesignerAttribute : Attribute;
