namespace Veltrop;

/// <summary>A part of a view that shows whichever of the <see cref="MaterialsSet"/>'s materials it is given.</summary>
public class ColoredElementBehaviour : Component
{
    // Found on first use: a part may be coloured before it has woken.
    private Renderer Renderer => field ??= Owner.Require<Renderer>();

    public virtual void SetColor(Material material) => Renderer.Material = material;

    /// <summary>A mesh takes its colour from its material alone.</summary>
    public virtual void SetColor(Color color)
    {
    }
}
