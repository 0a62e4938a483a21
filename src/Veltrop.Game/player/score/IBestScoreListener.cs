namespace Veltrop;

/// <summary>Told the best score on every return to the menu.</summary>
public interface IBestScoreListener
{
    void BestScoreChanged(int newValue);
}
