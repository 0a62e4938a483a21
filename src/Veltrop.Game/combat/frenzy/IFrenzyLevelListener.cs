namespace Veltrop;

/// <summary>Told the frenzy level when it changes.</summary>
public interface IFrenzyLevelListener
{
    void LevelChanged(int newLevel);
}
