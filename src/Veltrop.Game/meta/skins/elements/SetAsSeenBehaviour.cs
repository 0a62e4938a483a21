namespace Veltrop.Inventory.Skins;

/// <summary>A moment after each update, marks as seen whichever skin it is bound to by then.</summary>
public sealed class SetAsSeenBehaviour : SkinViewElementBehaviour
{
    private const float Delay = 1.5f;

    [Inject] private readonly SkinsService _skinService = null!;

    public override void UpdateEntity(MetaEntity skinEntity)
    {
        base.UpdateEntity(skinEntity);

        // An unlock moves the swiper behind its closed window, where nobody sees the skin.
        if (IsActiveAndEnabled)
            CallAfter(Delay, SetSkinAsSeen);
    }

    private void SetSkinAsSeen() => _skinService.SetSkinAsSeen(SkinEntity);
}
