namespace Veltrop.Engine;

/// <summary>Makes its rectangle clickable.</summary>
public sealed class Button : Component, IClickTarget
{
    /// <summary>The designer's action. It runs before the listeners, and a copy takes it over.</summary>
    public Action? action;

    /// <summary>The designer's answer to a <see cref="Submit"/>, which no other click target hears of.</summary>
    public Action? submitted;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a click would count: it is running, and it and all its groups are interactable.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowInteraction(Transform);

    /// <summary>Clicks the button without a pointer, if it is usable.</summary>
    public void Submit() => Click(submitted);

    /// <summary>Forgets the listeners of <see cref="Clicked"/>; the designer's action stays.</summary>
    public void ClearListeners() => Clicked = null;

    void IClickTarget.OnClick(PointerEvent touch) => Click(first: null);

    private void Click(Action? first)
    {
        if (!IsUsable)
            return;

        first?.Invoke();
        action?.Invoke();
        Clicked?.Invoke();
    }
}
