namespace Veltrop.Revive;

/// <summary>Told when the board was rebuilt for a revive.</summary>
public interface IRebuildBoardListener
{
    void OnRebuildBoard();
}
