/*
 * Lets an entity carry a reference to a skin preview element.
 */
namespace Veltrop;

public sealed class SkinPreviewElementComponent : IComponent
{
    public ISkinPreviewElement instance = null!;
}
