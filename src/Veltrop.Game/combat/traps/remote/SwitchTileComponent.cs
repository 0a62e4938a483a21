/*
 * Links a tile entity to its SwitchTile, whose trapId a press looks up.
 */
namespace Veltrop.Traps;

public sealed class SwitchTileComponent : IComponent
{
    public SwitchTile instance = null!;
}
