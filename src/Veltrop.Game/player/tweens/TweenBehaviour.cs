namespace Veltrop;

/// <summary>A view animation with a base speed.</summary>
public abstract class TweenBehaviour : Behaviour;
