/*
 * Keeps the tween view found among its children, searching at the first hop and again at each skin
 * change while enabled. Without such a view a hop is not animated.
 */
namespace Veltrop.Animation;

/// <summary>Hands each hop on to whichever skin the player wears.</summary>
public sealed class AnimationDirectionBehaviour : Component, IAnimationDirectionView
{
    private ITweenDirectionView? _childTweenView;
    private SkinBehaviour? _skin;

    /// <summary>
    /// A search that finds nothing is not remembered, so the next hop looks again.
    /// </summary>
    public void SetDirection(bool left, float speed, Ease ease) =>
        (_childTweenView ??= Owner.GetInChildren<ITweenDirectionView>())?.SetDirection(left, speed, ease);

    protected override void OnEnable()
    {
        _skin = Owner.GetInParents<SkinBehaviour>();
        _skin?.SkinChanged += OnSkinChanged;
    }

    /// <summary>
    /// Unsubscribes from the skin remembered on enabling, even if the object has since moved to
    /// another parent.
    /// </summary>
    protected override void OnDisable() => _skin?.SkinChanged -= OnSkinChanged;

    private void OnSkinChanged(PlayerSkin skin, SceneObject model) =>
        _childTweenView = Owner.GetInChildren<ITweenDirectionView>();
}
