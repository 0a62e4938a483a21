/*
 * Switches a canvas group's alpha, interactability and raycast blocking together, while leaving
 * its object active.
 */
namespace Veltrop.Ui;

/// <summary>Shows and hides canvas groups.</summary>
public static class CanvasGroupExtensions
{
    public static void SetActive(this CanvasGroup canvasGroup, bool isActive)
    {
        canvasGroup.Alpha = isActive ? 1f : 0f;
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = isActive;
    }
}
