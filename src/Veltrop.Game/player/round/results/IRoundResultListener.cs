namespace Veltrop.Round;

/// <summary>Told how a round ended.</summary>
public interface IRoundResultListener
{
    void RoundResultAdded(bool isWin);
}
