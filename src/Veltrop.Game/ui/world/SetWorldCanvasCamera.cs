namespace Veltrop.Ui;

/// <summary>Has the main camera show the canvas on its object.</summary>
public sealed class SetWorldCanvasCamera : Behaviour
{
    protected override void Start() => Owner.Require<Canvas>().WorldCamera = Camera.Main;
}
