namespace Veltrop.Board;

/// <summary>Ends the level in a narrow path.</summary>
public sealed class EndingLineSystem : InjectableFeature
{
    public EndingLineSystem(Contexts contexts)
    {
        Add(new StartEndingLinePhaseSystem(contexts));
        Add(new GenerateEndingLineSystem(contexts));
        Add(new RemoveEndingLinePhaseSystem(contexts));
    }
}
