namespace Veltrop;

/// <summary>Shows the progress of the boot on its object as the fill of a bar.</summary>
public sealed class BootLoadingBehaviour : Behaviour, IGameRestart
{
    public required Image fill;

    private BootStrapper? _bootstraper;

    public void OnGameRestart() => _bootstraper?.OnProgressChanged -= HandleProgressChanged;

    protected override void Start()
    {
        _bootstraper = Owner.Require<BootStrapper>();
        _bootstraper.OnProgressChanged += HandleProgressChanged;
    }

    private void HandleProgressChanged(float newProgress) => fill.FillAmount = newProgress;
}
