namespace Veltrop.Sound;

/// <summary>The switch for the sound effects.</summary>
public sealed class SFXToggle : CustomToogle
{
    [Inject] private readonly SoundsService _sounds = null!;
    private Contexts? _contexts;

    [Inject]
    public void Init(Contexts contexts) => _contexts = contexts;

    protected override void Wake()
    {
        StartEnabled = _sounds.SFXIsEnabled;
        base.Wake();
    }

    protected override void ValueChanged(bool value) => _sounds.SFXIsEnabled = value;
}
