namespace Veltrop;

/// <summary>Makes the button on its object ask for an advertisement that earns currency.</summary>
public sealed class AddAdCurrencyButtonView : Component
{
    private AdCurrencyService _service = null!;

    [Inject]
    public void Init(AdCurrencyService service)
    {
        _service = service;
        Owner.Require<Button>().Clicked += OnClick;
    }

    public void OnClick() => _service.AddCurrency();
}
