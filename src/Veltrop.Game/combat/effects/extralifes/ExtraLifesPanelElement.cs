namespace Veltrop.Effect.ExtraLifes;

/// <summary>The icon of one extra life.</summary>
public sealed class ExtraLifesPanelElement : Component
{
    [Designer] private SceneObject _solidIcon = null!;
    [Designer] private UISpriteAnimationControlled _animationIcon = null!;

    public required SceneObject SolidIcon { init => _solidIcon = value; }

    public required UISpriteAnimationControlled AnimationIcon { init => _animationIcon = value; }

    public void Show() => _solidIcon.SetActive(true);

    /// <param name="callback">Called when the icon's parting animation has ended.</param>
    public void Hide(Action callback)
    {
        _solidIcon.SetActive(false);
        _animationIcon.Play(callback);
    }
}
