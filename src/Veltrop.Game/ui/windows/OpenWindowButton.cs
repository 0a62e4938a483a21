/*
 * Hooks the window's Open to the button during injection, and throws at that point if no window is
 * assigned.
 */
namespace Veltrop.Ui;

/// <summary>Makes its button open a window.</summary>
public sealed class OpenWindowButton : Component
{
    public Window? window;

    [Inject]
    public void Init() => Owner.Require<Button>().Clicked += (window ?? throw new InvalidOperationException(
        $"OpenWindowButton - Missing Window Reference! Hierarchy: {Transform.GetScenePath()}")).Open;
}
