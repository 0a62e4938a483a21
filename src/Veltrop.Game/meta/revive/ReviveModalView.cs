namespace Veltrop.Revive;

/// <summary>The view of the revive offer.</summary>
public sealed class ReviveModalView : Behaviour;
