namespace Veltrop.Inventory.Skins;

/// <summary>Keeps the skin's name on its label, in the current language.</summary>
public sealed class SkinNameBehaviour : SkinViewElementBehaviour
{
    [Inject] private readonly LocalizationService _localizationService = null!;

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        _localizationService.OnLanguageChange += Refresh;
    }

    protected override void Refresh() => Owner.Require<Label>().Text = _localizationService.GetLocalizedText(Skin.Name);
}
