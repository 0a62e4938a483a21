namespace Veltrop.Engine;

/// <summary>Makes its rectangle a switch that a click turns over.</summary>
public sealed class Toggle : Component, IClickTarget
{
    /// <summary>Told the new value, whether a click or code changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IClickTarget.OnClick(PointerEvent touch)
    {
        if (CanvasGroup.AllowInteraction(Transform))
            IsOn = !IsOn;
    }
}
