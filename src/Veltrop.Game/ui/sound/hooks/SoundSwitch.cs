namespace Veltrop.Sound;

/// <summary>A switch that starts as a setting of the sounds and sets it at the end of each switch.</summary>
public abstract class SoundSwitch : CustomToogle
{
    [Inject] private readonly SoundsService _sounds = null!;
    private Contexts? _contexts;

    [Inject]
    public void Init(Contexts contexts) => _contexts = contexts;

    /// <summary>The setting itself; the first read of the music's starts the music service.</summary>
    protected abstract bool IsEnabledIn(SoundsService sounds);

    protected abstract void Enable(SoundsService sounds, bool enabled);

    protected override void Wake()
    {
        StartEnabled = IsEnabledIn(_sounds);
        base.Wake();
    }

    protected sealed override void ValueChanged(bool value) => Enable(_sounds, value);
}
