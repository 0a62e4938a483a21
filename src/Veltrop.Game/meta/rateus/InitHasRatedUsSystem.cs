namespace Veltrop.RateUs;

/// <summary>Reads whether the player has answered the rate prompt.</summary>
public sealed class InitHasRatedUsSystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize() => contexts.meta.ReplaceHasRatedUs(_storage.GetBool(IRateUsPopup.RatedKey, false));
}
