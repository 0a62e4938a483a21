namespace Veltrop.Inventory.Skins;

/// <summary>Shows the model of the equipped skin on the player's object.</summary>
public sealed class SkinBehaviour : Component, ISkinView
{
    [Inject] private readonly ObjectPoolService _objectPool = null!;

    public required Transform skinParent;

    /// <summary>The model that is shown.</summary>
    public SceneObject? currentSkin;

    /// <summary>Given the skin and its model, once the model is in place.</summary>
    public event Action<PlayerSkin, SceneObject>? SkinChanged;

    public void ChangeSkin(PlayerSkin skin)
    {
        if (currentSkin is not null)
            _objectPool.Destroy(currentSkin);

        currentSkin = _objectPool.Create(skin.prefab);
        currentSkin.Transform.SetParent(skinParent);
        currentSkin.Transform.LocalPosition = Vector3.Zero;
        currentSkin.Transform.LocalRotation = Quaternion.Identity;
        SkinChanged?.Invoke(skin, currentSkin);
    }
}
