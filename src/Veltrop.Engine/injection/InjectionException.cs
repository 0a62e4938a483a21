namespace Veltrop.Engine;

/// <summary>The container cannot supply what was asked of it.</summary>
public sealed class InjectionException(string message) : Exception(message);
