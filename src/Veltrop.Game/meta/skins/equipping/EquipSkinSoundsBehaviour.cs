namespace Veltrop.Inventory.Skins;

/// <summary>Gives the player the voice of each skin that the view on its object puts on.</summary>
public sealed class EquipSkinSoundsBehaviour : Component
{
    [Inject] private readonly Contexts _contexts = null!;

    protected override void Wake() => Owner.Require<SkinBehaviour>().SkinChanged += OnSkinChanged;

    private void OnSkinChanged(PlayerSkin skin, SceneObject model) =>
        _contexts.core.RequirePlayer().ReplaceCharacterSoundsSet(new(skin.soundSet));
}
