namespace Veltrop.Combat;

/// <summary>Shows the level of an entity.</summary>
public interface ILevelView
{
    void SetLevel(int level, bool isKillable, bool setKillable);
}
