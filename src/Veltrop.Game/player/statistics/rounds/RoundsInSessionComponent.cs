/*
 * Holds this session's count of finished rounds, set to 0 at initialization.
 */
namespace Veltrop;

[Unique]
public sealed class RoundsInSessionComponent : IComponent
{
    public int value;
}
