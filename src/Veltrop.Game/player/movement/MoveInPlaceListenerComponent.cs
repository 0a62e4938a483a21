/*
 * Puts a listener on a core entity, where MoveInPlaceSystem finds it.
 */
namespace Veltrop;

public sealed class MoveInPlaceListenerComponent : IComponent
{
    public IMoveInPlaceListener instance = null!;
}
