/*
 * Hooks the window's Close to the button during injection; an unassigned window throws there,
 * naming the scene path.
 */
namespace Veltrop.Ui;

/// <summary>Makes its button close a window.</summary>
public sealed class CloseWindowButton : Component
{
    public Window? window;

    [Inject]
    public void Init() => Owner.Require<Button>().Clicked += (window ?? throw new InvalidOperationException(
        $"CloseWindowButton - Missing Window Reference!{Transform.GetScenePath()}")).Close;
}
