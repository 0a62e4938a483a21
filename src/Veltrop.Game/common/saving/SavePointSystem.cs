namespace Veltrop;

/// <summary>Serves the save request, but only in the menu, so that no save disturbs a round.</summary>
public abstract class SavePointSystem(Contexts contexts, Matcher<MetaEntity> trigger)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(trigger))
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override bool Filter(MetaEntity entity) => contexts.meta.flagSaveRequest && contexts.IsInMenu;

    protected override void Execute(List<MetaEntity> entities)
    {
        _storage.Save();
        contexts.meta.flagSaveRequest = false;
    }
}

/// <summary>Saves on entering the menu with a request waiting.</summary>
public sealed class SaveOnModeChangeSystem(Contexts contexts) : SavePointSystem(contexts, MetaMatcher.GameState);

/// <summary>Saves at once for a request made in the menu.</summary>
public sealed class HandleSaveRequestSystem(Contexts contexts) : SavePointSystem(contexts, MetaMatcher.SaveRequest);
