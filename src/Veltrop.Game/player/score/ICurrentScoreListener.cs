namespace Veltrop;

/// <summary>Told the kill score plus the distance score when either changes.</summary>
public interface ICurrentScoreListener
{
    void CurrentScoreChanged(int newValue);
}
