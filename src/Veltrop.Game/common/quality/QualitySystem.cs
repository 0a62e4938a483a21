namespace Veltrop;

/// <summary>
/// Fits the frame rate, the drawing quality and the loading priority to the device and the game state.
/// </summary>
public sealed class QualitySystem : InjectableFeature
{
    public QualitySystem(Contexts contexts)
    {
        Add(new InitQualitySystem(contexts));
        Add(new SetQualitySystem(contexts));
        Add(new SetLowLoadingPrioritySystem(contexts));
        Add(new SetNormalLoadingPrioritySystem(contexts));
    }
}
