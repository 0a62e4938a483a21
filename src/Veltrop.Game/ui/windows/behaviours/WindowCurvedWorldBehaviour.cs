/*
 * Turns WorldBend off when the window opens and on when it closes, at once or 0.1 seconds later.
 */
namespace Veltrop.Ui;

/// <summary>Straightens the world while its window is open.</summary>
public sealed class WindowCurvedWorldBehaviour : WindowBehaviour
{
    private const float Delay = 0.1f;

    public bool isDelayed;

    protected override void OnWindowChanged(bool isOpen)
    {
        if (isDelayed)
            StartSteps(SwitchLater(!isOpen));
        else
            WorldBend.Current?.IsOn = !isOpen;
    }

    private static IEnumerator<Wait> SwitchLater(bool isBent)
    {
        // Current is looked up after the wait, so the switch reaches whichever bend exists by
        // then.
        yield return Wait.Seconds(Delay);
        WorldBend.Current?.IsOn = isBent;
    }
}
