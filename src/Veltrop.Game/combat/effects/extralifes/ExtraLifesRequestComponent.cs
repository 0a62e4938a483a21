/*
 * Carries the number of lives to add and who receives them.
 */
namespace Veltrop.Inventory.Skins;

public sealed class ExtraLifesRequestComponent : IComponent
{
    public int amount;
    public CoreEntity? target;
}
