namespace Veltrop.User;

/// <summary>Publishes the stored user id, making a random one at the first start.</summary>
public sealed class InitUserSystem(Contexts contexts) : IInitializeSystem
{
    private const string UserIdKey = "vlt.meta.userId";

    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize()
    {
        var userId = _storage.GetString(UserIdKey) ?? "";
        CheckUserId(ref userId);
        contexts.meta.CreateEntity().AddUserId(userId);
    }

    // Not drawn from the game's generator: that is seeded alike on every installation.
    private void CheckUserId(ref string userId)
    {
        if (userId.Length == 0)
            _storage.SetString(UserIdKey, userId = Guid.NewGuid().ToString());
    }
}
