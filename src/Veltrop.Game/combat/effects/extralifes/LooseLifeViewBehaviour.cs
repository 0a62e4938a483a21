/*
 * Compares each announced count with the one before it, and plays the animation only when the
 * number has gone down.
 */
namespace Veltrop.Effect.ExtraLifes;

/// <summary>Plays an animation whenever a life is lost.</summary>
public sealed class LooseLifeViewBehaviour : Component, IExtraLifesChangeListener
{
    [Inject] private readonly Contexts _contexts = null!;
    [Designer] private UISpriteAnimationControlled _spriteAnimation = null!;
    private int _lifesCount;

    public required UISpriteAnimationControlled SpriteAnimation { init => _spriteAnimation = value; }

    public void OnExtraLifesChanged(int newCount)
    {
        if (newCount < _lifesCount)
            _spriteAnimation.Play(null);
        // Stored on every call, so the counts 2, 1, 1 play the animation once.
        _lifesCount = newCount;
    }

    protected override void Wake() => _contexts.core.CreateEntity().AddExtraLifesChangeListener(this);
}
