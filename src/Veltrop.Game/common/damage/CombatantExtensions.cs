namespace Veltrop.Combat;

/// <summary>The questions that combat asks about its parties.</summary>
public static class CombatantExtensions
{
    extension(CoreEntity entity)
    {
        public bool IsAlive => entity is { IsEnabled: true, flagDestroy: false, hasKilled: false };

        /// <summary>What has no colour alignment, such as a projectile, is hostile.</summary>
        public bool IsHostileTo(CoreEntity player) =>
            !entity.hasColorAlignment || entity.colorAlignment.value != player.colorAlignment.value;
    }
}
