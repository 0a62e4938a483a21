namespace Veltrop;

/// <summary>Told when the player aims a hop at a tile that cannot be walked on.</summary>
public interface IMoveInPlaceListener
{
    void Moved();
}
