namespace Veltrop.Sound;

/// <summary>The switch for the music.</summary>
public sealed class MusicToggle : CustomToogle
{
    [Inject] private readonly SoundsService _sounds = null!;
    private Contexts? _contexts;

    [Inject]
    public void Init(Contexts contexts) => _contexts = contexts;

    protected override void Wake()
    {
        StartEnabled = _sounds.MusicIsEnabled;
        base.Wake();
    }

    protected override void ValueChanged(bool value) => _sounds.MusicIsEnabled = value;
}
