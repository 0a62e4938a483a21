/*
 * Switches two images so that at most one is shown at a time.
 */
namespace Veltrop.Combat;

/// <summary>A green or a red mark over an enemy.</summary>
public sealed class TutorialIndicatorBehaviour : Component
{
    [Designer] private SceneObject _imageGreen = null!;
    [Designer] private SceneObject _imageRed = null!;

    public required SceneObject ImageGreen { init => _imageGreen = value; }

    public required SceneObject ImageRed { init => _imageRed = value; }

    /// <summary>
    /// setKillable turns the indicator on and isKillable picks the colour: true with true shows
    /// green, true with false shows red, and setKillable false hides both.
    /// </summary>
    public void SetIndicator(bool setKillable, bool isKillable)
    {
        _imageGreen.SetActive(setKillable && isKillable);
        _imageRed.SetActive(setKillable && !isKillable);
    }

    public void Hide() => SetIndicator(setKillable: false, isKillable: false);
}
