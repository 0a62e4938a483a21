namespace Veltrop;

/// <summary>Told when a level's colour theme is served.</summary>
public interface IChangeColorsRequestListener
{
    void ChangeColors(int newLevel, CurrentLevelConfig config);
}
