/*
 * Defines the player's animation graph and the clips that its states play. Spawn leads to Idle,
 * the StageEnded flag switches between Idle and Walk, and bumps, the cheer and the deaths break in
 * from any state by trigger. Clips pose Pose and Tumble with keys that begin with a time, and call
 * components or start emitters at set moments. PlayerObject gives Graph to its Animator and the
 * public names to its reactions.
 */
using static Veltrop.Animation.PlayerAnimationBehaviour;
using static Veltrop.Content.PlayerObject;

namespace Veltrop.Content;

/// <summary>
/// Everything that the player acts out, apart from its hops. The player faces back, so -z and -x lie ahead.
/// Every death ends out of sight, since the board falls away under it.
/// </summary>
public static class PlayerClips
{
    /// <summary>
    /// Each of these four names is both a state and the trigger that enters it, so the two must
    /// stay the same.
    /// </summary>
    public const string BumpLeft = "BumpLeft";
    public const string BumpRight = "BumpRight";
    public const string Cheer = "Cheer";
    public const string GiveUp = "GiveUp";

    /// <summary>
    /// One instance, shared by each player that PlayerObject builds.
    /// </summary>
    public static AnimatorGraph Graph { get; } = BuildGraph();

    private static AnimatorGraph BuildGraph()
    {
        // These calls change the graph in place: the result of the Death chain below is dropped,
        // yet its states are in the graph that is returned. Hidden has no exit of its own, so only
        // a trigger that works from any state ends it.
        var graph = new AnimatorGraph()
            .State("Hidden", new Clip(0f).Scale(Pose, (0f, 0f)))
            .State("Spawn", Spawn())
            .State("Idle", Idle())
            .State("Walk", Ready())
            .State(BumpLeft, Bump(0f, -1f))
            .State(BumpRight, Bump(-1f, 0f))
            .State(Cheer, Victory())
            .State("Dance", Dance())
            .GoFromAny("Spawn", When.Fired(AnimationKey.JumpIn));

        // Being run over is an enemy's kill too, so it is asked first, and uses both triggers up.
        graph
            .Death("Flattened", Flattened(), When.Fired(DiedEnemy), When.Fired(AnimationKey.Crash))
            .Death("Popped", Popped(), When.Fired(DiedEnemy))
            .Death("Shattered", Shattered(), When.Fired(DiedSpike))
            .Death("Drowned", Drowned(), When.Fired(AnimationKey.Drown))
            .Death("Fallen", Fallen(), When.Fired(AnimationKey.Fall))
            .Death(GiveUp, Dropped(), When.Fired(GiveUp));

        // Cheer and the bumps are added after the deaths, so a death is asked first when both have
        // fired. A bump returns to Walk, and goes on from there to Idle if the stage has ended.
        return graph
            .GoAtEnd("Spawn", "Idle")
            .Go("Idle", "Walk", When.Is(StageEnded, false))
            .Go("Walk", "Idle", When.Is(StageEnded, true))
            .GoFromAny(Cheer, When.Fired(Cheer))
            .GoAtEnd(Cheer, "Dance")
            .GoFromAny(BumpLeft, When.Fired(BumpLeft))
            .GoFromAny(BumpRight, When.Fired(BumpRight))
            .GoAtEnd(BumpLeft, "Walk")
            .GoAtEnd(BumpRight, "Walk");
    }

    // Only a revive ends a death without the menu's trigger.
    private static AnimatorGraph Death(this AnimatorGraph graph, string state, Clip clip, params When[] cause) =>
        graph
            .State(state, clip.Hiding(Frenzy))
            .GoFromAny(state, cause)
            .Go(state, "Spawn", When.Is(StageEnded, true));

    /// <summary>
    /// The player grows from nothing at a height of about 2.5 and lands at 0.4. Spawned is called
    /// at 0.38, just ahead of the landing, and the squash at 0.46 follows it, so these times should
    /// move together.
    /// </summary>
    private static Clip Spawn() => new Clip(0.7f)
        .Lift(Pose, (0f, 2.4f), (0.14f, 2.5f), (0.4f, 0f, Ease.InQuad))
        .Scale(
            Pose,
            (0f, 0f),
            (0.16f, 1f, Ease.OutBack),
            (0.39f, 0.84f, 1.26f, 0.84f),
            (0.46f, 1.3f, 0.62f, 1.3f, Ease.OutQuad),
            (0.58f, 0.94f, 1.1f, 0.94f),
            (0.7f, 1f))
        .Call<TweenCubeRotation>(0f, skin => skin.StandUp(0.3f))
        .Call<CharacterAnimationEvents>(0.38f, events => events.Spawned());

    // Two breaths, a look to either side, and an eager little jump.
    private static Clip Idle() => new Clip(4.4f, loops: true)
        .Scale(
            Pose,
            (0f, 1f),
            (0.6f, 1.03f, 0.95f, 1.03f),
            (1.2f, 1f),
            (1.8f, 1.03f, 0.95f, 1.03f),
            (2.4f, 1f),
            (3.4f, 1f),
            (3.6f, 1.14f, 0.8f, 1.14f),
            (3.72f, 0.92f, 1.14f, 0.92f),
            (3.96f, 1f),
            (4.06f, 1.12f, 0.84f, 1.12f),
            (4.3f, 1f, Ease.OutBack))
        .Turn(
            Pose,
            (1.5f, 0f),
            (1.8f, 0f, 32f, 0f, Ease.OutBack),
            (2.4f, 0f, 32f, 0f),
            (2.7f, 0f, -10f, 0f),
            (3.1f, 0f, -10f, 0f),
            (3.4f, 0f))
        .Lift(Pose, (3.62f, 0f), (3.8f, 0.36f, Ease.OutQuad), (3.98f, 0f, Ease.InQuad));

    private static Clip Ready() =>
        new Clip(0.7f, loops: true).Scale(Pose, (0f, 1f), (0.35f, 1.025f, 0.955f, 1.025f), (0.7f, 1f));

    /// <summary>
    /// Takes 0 or -1 on each axis. For x = -1 the pose lunges 0.24 along -x and its scale there is
    /// 1.1 - 0.34 = 0.76, while y and z swell to 1.1, so it flattens in the direction of the bump.
    /// </summary>
    private static Clip Bump(float x, float z) => new Clip(0.22f)
        .Move(Pose, (0f, 0f), (0.05f, x * 0.24f, 0f, z * 0.24f, Ease.OutQuad), (0.22f, 0f, Ease.OutBack))
        .Scale(Pose, (0f, 1f), (0.05f, 1.1f + x * 0.34f, 1.1f, 1.1f + z * 0.34f), (0.22f, 1f, Ease.OutBack));

    /// <summary>
    /// The turn ends at 0.62, before the landing at 0.66, and a full 360 degrees leaves the player
    /// facing as it began. The last key is scale 1, where Dance starts.
    /// </summary>
    private static Clip Victory() => new Clip(0.9f)
        .Lift(Pose, (0f, 0f), (0.34f, 1.5f, Ease.OutQuad), (0.66f, 0f, Ease.InQuad))
        .Turn(Pose, (0f, 0f), (0.62f, 0f, 360f, 0f, Ease.OutSine))
        .Scale(Pose, (0f, 0.86f, 1.24f, 0.86f), (0.34f, 1f), (0.65f, 1f), (0.73f, 1.26f, 0.68f, 1.26f), (0.9f, 1f))
        .Call<TweenCubeRotation>(0f, skin => skin.StandUp(0.35f))
        .Emitting(0f, Confetti);

    /// <summary>
    /// Starts Shower once per loop. The loop lasts 0.56, the same as that emitter's Duration, so
    /// one shower takes over from the last; change both together.
    /// </summary>
    private static Clip Dance() => new Clip(0.56f, loops: true)
        .Lift(Pose, (0f, 0f), (0.2f, 0.4f, Ease.OutQuad), (0.4f, 0f, Ease.InQuad))
        .Scale(Pose, (0f, 1f), (0.08f, 0.93f, 1.12f, 0.93f), (0.38f, 1f), (0.47f, 1.14f, 0.82f, 1.14f), (0.56f, 1f))
        .Emitting(0.01f, Shower);

    private static Clip Popped() => new Clip(0.16f)
        .Scale(Pose, (0f, 1f), (0.04f, 1.3f, 0.8f, 1.3f), (0.11f, 1.45f, Ease.OutQuad), (0.13f, 0f, Ease.Linear))
        .Bursting(0.11f);

    /// <summary>
    /// The burst at 0.32 falls inside the final shrink from 0.3 to 0.38, so shards take the place
    /// of the flat shape.
    /// </summary>
    private static Clip Flattened() => new Clip(0.38f)
        .Scale(
            Pose,
            (0f, 1f),
            (0.06f, 1.6f, 0.1f, 1.6f, Ease.OutQuad),
            (0.16f, 1.4f, 0.16f, 1.4f),
            (0.3f, 1.45f, 0.12f, 1.45f),
            (0.38f, 0f, Ease.InQuad))
        .Bursting(0.32f);

    /// <summary>
    /// The burst and the crash event share 0.29, just as the body starts to shrink from 1.2 to
    /// nothing.
    /// </summary>
    private static Clip Shattered() => new Clip(0.36f)
        .Lift(Pose, (0f, 0f), (0.3f, 1.1f, Ease.OutCubic))
        .Turn(Tumble, (0f, 0f), (0.3f, 200f, 0f, 130f, Ease.OutQuad))
        .Scale(Tumble, (0f, 0.8f, 1.3f, 0.8f), (0.12f, 1f), (0.28f, 1.2f), (0.32f, 0f, Ease.Linear))
        .Bursting(0.29f)
        .Call<CharacterAnimationEvents>(0.29f, events => events.DiedFromCrash());

    // It has gone under before the water falls away with the board.
    private static Clip Drowned() => new Clip(0.3f)
        .Lift(Pose, (0f, 0f), (0.08f, -0.45f, Ease.OutQuad), (0.14f, -0.35f), (0.3f, -1.2f, Ease.InQuad))
        .Turn(Tumble, (0f, 0f), (0.1f, 16f, 0f, -12f), (0.3f, -20f, 40f, 20f))
        .Scale(Tumble, (0.1f, 1f), (0.3f, 0f, Ease.InQuad))
        .Emitting(0f, Splash)
        .Call<CharacterAnimationEvents>(0f, events => events.DiedFromDrowning());

    // The rules do the sinking and the shrinking.
    private static Clip Fallen() => new Clip(0.7f)
        .Scale(Pose, (0f, 1f), (0.14f, 0.74f, 1.3f, 0.74f, Ease.OutQuad), (0.4f, 0.85f))
        .Turn(Tumble, (0.08f, 0f), (0.7f, -160f, 260f, 60f, Ease.InSine))
        .Call<CharacterAnimationEvents>(0.45f, events => events.DiedFromFalling());

    // It treads on air for a moment, looks down, and follows the board.
    private static Clip Dropped() => new Clip(1.1f)
        .Lift(Pose, (0.45f, 0f), (0.56f, 0.18f, Ease.OutQuad), (1.1f, -6f, Ease.InQuad))
        .Scale(Pose, (0.45f, 1f), (0.56f, 1.14f, 0.84f, 1.14f), (0.7f, 0.78f, 1.3f, 0.78f), (1.1f, 0f, Ease.InCubic))
        .Turn(Tumble, (0.22f, 0f), (0.42f, 10f, 40f, 0f, Ease.OutBack), (0.6f, 10f, 40f, 0f), (1.1f, 120f, 60f, 0f))
        .Call<TweenCubeRotation>(0.15f, skin => skin.StandUp(0.2f))
        .Call<CharacterAnimationEvents>(0.6f, events => events.DiedFromFalling());

    /// <summary>
    /// The single key holds the value at 0, which switches the object at path off, while the reader
    /// reports 1, the value that stands for switched on.
    /// </summary>
    private static Clip Hiding(this Clip clip, string path) =>
        clip.Drive<Transform>(path, _ => 1f, (part, shown) => part.Owner.SetActive(shown > 0f), (0f, 0f));

    private static Clip Bursting(this Clip clip, float time) =>
        clip.Call<PlayerAnimationBehaviour>(time, player => player.PlayDeathParticles());

    /// <summary>
    /// Looks the emitter up by name below the object that has the Animator. Without such a child
    /// the null check skips the rest, and nothing plays.
    /// </summary>
    private static Clip Emitting(this Clip clip, float time, string emitter) =>
        clip.Call<Animator>(time, player => player.Transform.Find(emitter)?.Owner.Require<ParticleEmitter>().Play());
}
