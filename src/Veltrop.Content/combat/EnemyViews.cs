/*
 * Assembles the view templates that EnemyKinds hands to its enemies as prefabs. Sentry and
 * Patroller go through Creature, which differs only in meshes and idle clip, while Saw is built on
 * its own because it has no death and no second mesh. Clips find their targets by the names of
 * scene objects, and the animators, colliders and behaviours are wired together here.
 */
namespace Veltrop.Content;

/// <summary>The templates of the enemies' views.</summary>
public static class EnemyViews
{
    /// <summary>
    /// Names both the child and the clips' target, so the two cannot drift apart. The clips leave
    /// the root alone, and with it the collider.
    /// </summary>
    private const string Body = "Body";

    /// <summary>Turns the face, which is on the -z side, towards the camera.</summary>
    private const float Yaw = 18f;

    private static readonly Clip Appear = new Clip(0.35f).Scale(Body, (0f, 0f), (0.35f, 1f, Ease.OutBack));

    /// <summary>
    /// It grows wider as it gets lower, and ends at the scale it began with, so the loop has no
    /// jump.
    /// </summary>
    private static readonly Clip Breathe = new Clip(1.3f, loops: true)
        .Scale(Body, (0f, 1f), (0.65f, 1.05f, 0.92f, 1.05f), (1.3f, 1f));

    /// <summary>
    /// The squash at 0 and at 0.4 is the same pose and falls on the landing, when the lift is 0.
    /// </summary>
    private static readonly Clip Bounce = new Clip(0.4f, loops: true)
        .Lift(Body, (0f, 0f), (0.2f, 0.2f, Ease.OutQuad), (0.4f, 0f, Ease.InQuad))
        .Scale(Body, (0f, 1.12f, 0.82f, 1.12f), (0.14f, 0.95f, 1.08f, 0.95f), (0.33f, 1f), (0.4f, 1.12f, 0.82f, 1.12f));

    /// <summary>
    /// Ends at scale 0, so the body stays out of sight once the clip is over.
    /// </summary>
    private static readonly Clip Pop = new Clip(0.18f)
        .Scale(Body, (0f, 1f), (0.06f, 1.6f, 0.45f, 1.6f, Ease.OutQuad), (0.18f, 0f, Ease.InQuad));

    /// <summary>
    /// The sound is called anew in each loop, through the HazardSounds that Saw puts beside the
    /// animator.
    /// </summary>
    private static readonly AnimatorGraph Whirr =
        new AnimatorGraph().State("Running", new Clip(0.55f, loops: true).Sounding(0.1f, BoardSounds.Saw));

    public static SceneObject Sentry() => Creature("Sentry", EnemyMeshes.Timid, EnemyMeshes.Fierce, Breathe);

    public static SceneObject Patroller() =>
        Creature("Patroller", EnemyMeshes.TimidWalker, EnemyMeshes.FierceWalker, Bounce);

    public static SceneObject Saw()
    {
        // Only the blade is given to the animation to rotate; the collider sits on the carriage
        // around it and does not spin.
        var blade = new SceneObject("Blade").At(0f, 0.14f)
            .With(new MeshRenderer(EnemyMeshes.SawBlade, null), new ColoredElementBehaviour());
        return new SceneObject("Saw")
            .With(
                new ActorBehaviour(),
                new SawAnimationBehaviour { toRotate = blade.Transform, rotateSpeed = 0.28f },
                new Animator { Graph = Whirr },
                new HazardSounds { earshot = 3.5f })
            .Holding(new SceneObject("Carriage").With(Contacts.Saw(), new EnemyTriggerBehaviour()).Holding(blade));
    }

    private static SceneObject Creature(string name, Mesh defeatable, Mesh hostile, Clip idle)
    {
        // One object serves twice: as the child that is placed in the view and as the particles
        // the animation behaviour refers to.
        var shards = CombatEffects.Shards();
        // Built for each creature, since the idle clip differs. Death can interrupt even the
        // appearing, and no transition leads out of it.
        var life = new AnimatorGraph()
            .State("Appear", Appear, speed: "AppearMultiplier")
            .State("Idle", idle)
            .State("Die", Pop)
            .GoAtEnd("Appear", "Idle")
            .GoFromAny("Die", When.Fired(AnimationKey.Die));
        // The body starts with the hostile mesh; EnemyBodyBehaviour holds both, as one template
        // serves weaker and stronger enemies.
        return new SceneObject(name)
            .With(
                new ActorBehaviour(),
                new Animator { Graph = life },
                new EnemyAnimationBehaviour { killedParticle = shards },
                Contacts.Enemy(),
                new EnemyTriggerBehaviour())
            .Holding(
                new SceneObject(Body).Turned(0f, Yaw, 0f).With(
                    new MeshRenderer(hostile, null),
                    new EnemyBodyBehaviour { defeatableMesh = defeatable, hostileMesh = hostile }),
                new SceneObject("Shards").At(0f, 0.35f).With(shards, new ColoredParticleBehaviour()));
    }
}
