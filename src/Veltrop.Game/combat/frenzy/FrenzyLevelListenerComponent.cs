/*
 * Attaches a listener for frenzy level changes to an entity.
 */
namespace Veltrop;

public sealed class FrenzyLevelListenerComponent : IComponent
{
    public IFrenzyLevelListener listener = null!;
}
