namespace Veltrop.Ui;

/// <summary>Follows the nearest window, on its own object or above, from the moment it wakes.</summary>
public abstract class WindowBehaviour : Behaviour
{
    protected override void Wake()
    {
        var window = Owner.RequireInParents<Window>();
        window.Opened.Add(() => OnWindowChanged(isOpen: true));
        window.Closed.Add(() => OnWindowChanged(isOpen: false));
    }

    protected abstract void OnWindowChanged(bool isOpen);
}
