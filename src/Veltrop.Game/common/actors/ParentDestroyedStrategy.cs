namespace Veltrop.Actor;

/// <summary>What becomes of a child entity when its parent goes.</summary>
public enum ParentDestroyedStrategy
{
    Unparent,
    Destroy,
}
