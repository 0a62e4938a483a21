/*
 * Asks for invincibility, with the duration counted in kills.
 */
namespace Veltrop.Inventory.Skins;

public sealed class InvincibilityRequestComponent : IComponent
{
    public float duration;
}
