namespace Veltrop.Board;

/// <summary>The view of a tile that can be destroyed.</summary>
public interface IDestructible
{
    void Destruct();

    void WarnBeforeDestruct();
}
