namespace Veltrop;

/// <summary>Told the score that a batch of kills earned.</summary>
public interface IKillScoreChangeListener
{
    void ScoreChanged(int value, int frenzyLevel);
}
