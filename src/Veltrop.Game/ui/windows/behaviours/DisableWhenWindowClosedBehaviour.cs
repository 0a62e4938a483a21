namespace Veltrop.Ui;

/// <summary>Keeps its object active only while its window is open.</summary>
public sealed class DisableWhenWindowClosedBehaviour : WindowBehaviour
{
    protected override void OnWindowChanged(bool isOpen) => Owner.SetActive(isOpen);
}
