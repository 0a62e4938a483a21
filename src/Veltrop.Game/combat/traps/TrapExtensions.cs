namespace Veltrop.Traps;

/// <summary>Small shared steps of the trap systems.</summary>
public static class TrapExtensions
{
    extension(TilesEntity tile)
    {
        /// <summary>Asks for a deadly trap to turn safe, or a safe one deadly, later in this pass.</summary>
        public void RequestToggle() => tile.ReplaceRequestTrapStateChange(!tile.isDeadly);

        public void ShowTrapState(bool isDeadly)
        {
            if (isDeadly)
                tile.trapBehaviour.instance.Enable();
            else
                tile.trapBehaviour.instance.Disable();
        }
    }

    /// <summary>Whether the tile is a hole or water.</summary>
    public static bool Swallows(this DamageTypeConfig config, TilesEntity tile) =>
        tile.hasDamageType
            && (config.IsFallDamage(tile.damageType.value) || config.IsDrownDamage(tile.damageType.value));
}
