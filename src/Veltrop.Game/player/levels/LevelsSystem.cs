namespace Veltrop;

/// <summary>Keeps the level, raises it on the end tile, and derives its settings.</summary>
public sealed class LevelsSystem : InjectableFeature
{
    public LevelsSystem(Contexts contexts)
    {
        Add(new InitLevelSystem(contexts));
        Add(new SetNewLevelSystem(contexts));
        Add(new SetNewLevelConfigSystem(contexts));
        Add(new NotifyLevelChangedListeners(contexts));
        Add(new ConsumeChangeColorsRequestSystem(contexts));
    }
}
