/*
 * Converts each parameter name once into a shared static value, so that callers need not repeat
 * the strings. A name here has to stay the same as in the animators that use it.
 */
namespace Veltrop.Animation;

/// <summary>The animator parameters that the characters share.</summary>
public static class AnimationKey
{
    public static readonly AnimatorParameter SpeedMultiplier = "SpeedMultiplier";
    public static readonly AnimatorParameter Ready = "Ready";
    public static readonly AnimatorParameter JumpIn = "JumpIn";
    public static readonly AnimatorParameter Idle = "Idle";
    public static readonly AnimatorParameter Walk = "Walk";
    public static readonly AnimatorParameter Die = "Die";
    public static readonly AnimatorParameter Drown = "Drown";
    public static readonly AnimatorParameter Crash = "Crash";
    public static readonly AnimatorParameter Fall = "Fall";
    /// <summary>
    /// Spelled with a small first letter, unlike the others; keep it so when tidying up.
    /// </summary>
    public static readonly AnimatorParameter IdleId = "idleId";
}
