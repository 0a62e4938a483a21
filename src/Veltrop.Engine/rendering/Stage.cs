namespace Veltrop.Engine;

/// <summary>A component that takes the renderers on and below its object out of the world, as a canvas does.</summary>
internal interface IRenderScope;

/// <summary>
/// A set apart from the world: what stands below it is seen only by the cameras that name it, unbent.
/// </summary>
public sealed class Stage : Component, IRenderScope;
