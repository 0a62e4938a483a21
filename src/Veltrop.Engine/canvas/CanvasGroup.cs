namespace Veltrop.Engine;

/// <summary>Fades an element and all below it, and switches their input.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 the elements are neither laid out nor drawn.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>While off, the controls still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal static bool AllowInteraction(Transform? element)
    {
        for (; element is not null; element = element.Parent)
        {
            if (element.Owner.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
