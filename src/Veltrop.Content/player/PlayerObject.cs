/*
 * Assembles the player's object tree and wires its behaviours to the same instances that the tree
 * holds. Build makes the animator, the skin's parent and two emitters first, since each goes both
 * into a component's field and into the scene. PlayerClips reaches the children through the names
 * declared here, and Reactions ties game states and kinds of damage to the triggers of its graph.
 */
namespace Veltrop.Content;

/// <summary>
/// The player in the scene. The rules move and turn the root, the clips pose the two objects below it, and whichever
/// skin is equipped hangs under those and does its own rolling.
/// </summary>
public static class PlayerObject
{
    /// <summary>Pivots on the ground, for squashing and lifting.</summary>
    public const string Pose = "Pose";

    /// <summary>Pivots in the body's middle, for spinning.</summary>
    public const string Tumble = "Pose/Tumble";

    public const string Frenzy = "Frenzy";
    /// <summary>
    /// PlayerClips finds this and the next two among the player's children by name, so the objects
    /// in Build must use the same constants.
    /// </summary>
    public const string Splash = "Splash";
    public const string Confetti = "Confetti";
    public const string Shower = "Shower";

    public static SceneObject Build()
    {
        var animator = new Animator { Graph = PlayerClips.Graph };
        // Cancels the height of Tumble: 0.39 up and 0.39 down put the skin's origin back on the
        // ground, while spins still pivot about the middle.
        var skinParent = new SceneObject("Skin").At(0f, -SkinTemplate.Middle);
        var (dust, shards) = (PlayerParticles.Dust(), PlayerParticles.Shards());

        return new SceneObject("Player")
            .Tagged(SceneTags.Player)
            .With(
                new ActorBehaviour(),
                Contacts.Player(),
                animator,
                new SkinBehaviour { skinParent = skinParent.Transform },
                new EquipSkinSoundsBehaviour(),
                new AnimationDirectionBehaviour(),
                new PlayerAnimationBehaviour { moveParticles = dust, dieParticles = shards },
                Reactions(animator),
                new CharacterAnimationEvents(),
                new CharacterSoundsController { clip = CharacterSounds.Falling })
            .Holding(
                new SceneObject(Pose).Holding(
                    new SceneObject("Tumble").At(0f, SkinTemplate.Middle).Holding(skinParent),
                    PlayerParticles.Themed("Shards", shards).At(0f, SkinTemplate.Middle)),
                PlayerParticles.Themed("Dust", dust).At(0f, 0.08f),
                PlayerParticles.Confetti(Confetti).At(0f, 0.6f),
                PlayerParticles.Shower(Shower).At(0f, 3.8f),
                CombatEffects.FrenzyTrail(),
                new SceneObject(Splash).With(PlayerParticles.Splash()));
    }

    /// <summary>
    /// A moving enemy maps to Crash, which leads to a death only together with DiedEnemy. Fall and
    /// FallingTile share a trigger, so both play Fallen.
    /// </summary>
    private static PlayerReactionBehaviour Reactions(Animator animator) => new()
    {
        animator = animator,
        bumpLeft = PlayerClips.BumpLeft,
        bumpRight = PlayerClips.BumpRight,
        giveUp = PlayerClips.GiveUp,
        states = { [GameState.PreGameplay] = AnimationKey.JumpIn, [GameState.StageCompleted] = PlayerClips.Cheer },
        deaths =
        {
            [DamageTypes.MovingEnemy] = AnimationKey.Crash,
            [DamageTypes.Drown] = AnimationKey.Drown,
            [DamageTypes.Fall] = AnimationKey.Fall,
            [DamageTypes.FallingTile] = AnimationKey.Fall,
        },
    };
}
