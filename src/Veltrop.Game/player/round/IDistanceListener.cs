namespace Veltrop.Round;

/// <summary>Told how far the round has come, and how far the level goes.</summary>
public interface IDistanceListener
{
    void DistanceChanged(float currentDistance, float levelDistance);
}
