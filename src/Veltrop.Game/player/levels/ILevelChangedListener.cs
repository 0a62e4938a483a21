namespace Veltrop;

/// <summary>Told the level when the menu is entered after a round, and at the start.</summary>
public interface ILevelChangedListener
{
    void LevelChanged(int newLevel, CurrentLevelConfig config);
}
