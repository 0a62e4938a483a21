namespace Veltrop;

/// <summary>A short way to the current level's theme.</summary>
public static class ThemeAccess
{
    extension(Contexts contexts)
    {
        /// <summary>After a completed level, this is the next theme before it is shown.</summary>
        public ColorSchema CurrentColors =>
            contexts.meta.RequireLevel().currentLevelConfig.forCurrentLevel.CurrentColors;
    }
}
