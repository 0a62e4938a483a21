namespace Veltrop.Movement;

/// <summary>Warned before a walker takes its next step.</summary>
public interface IPathExpositionListener
{
    void OnBeforePathMoving(CoreEntity enemy);
}
