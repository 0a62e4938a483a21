namespace Veltrop;

/// <summary>Buttons do nothing while an entity carries this.</summary>
public sealed class InputBlockedComponent : IComponent;
