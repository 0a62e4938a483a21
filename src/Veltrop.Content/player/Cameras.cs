/*
 * Builds the camera rig and ties it to the game's states. AddTo makes one target, has View build a
 * virtual camera around it for each group of states, then hands the play, options and main cameras
 * to CameraInstaller. No state is listed for two views, so a state selects at most one of them.
 */
namespace Veltrop.Content;

/// <summary>The main camera, the points of view that it blends between, and the target that they follow.</summary>
public static class Cameras
{
    private const float Yaw = 45f;
    private const float Curvature = 0.016f;

    public static void AddTo(Scene scene)
    {
        var target = new SceneObject("Camera target")
            .Tagged(SceneTags.CameraTarget)
            .With(new ActorBehaviour(), new WorldBend { Curvature = Curvature });

        var play = View("Play camera", target, pitch: 41f, Yaw, distance: 19f, ahead: 2.2f,
            GameState.Gameplay, GameState.Revive, GameState.GameOver);
        var menu = View("Menu camera", target, pitch: 33f, Yaw, distance: 15f, ahead: 2.2f,
            GameState.None, GameState.PreGameplay);

        // It swings round to look the winner in the face.
        var victory = View("Victory camera", target, pitch: 27f, yaw: 22f, distance: 12.5f, ahead: 1.4f,
            GameState.StageCompleted);
        // Unlike the views, it is given no target and no states here; it is reached through
        // CameraInstaller.
        var options = new VirtualCamera { Priority = -1 };
        var main = new Camera();

        scene.Add(
            target,
            play,
            victory,
            menu,
            new SceneObject("Options camera").With(options),
            new SceneObject("Camera rig").With(new CameraDirector { BlendTime = 0.6f }).Holding(
                new SceneObject("Camera").Tagged(Camera.MainTag).With(main, new CombatCameraBehaviour())));
        scene.Install(new CameraInstaller
        {
            gameplayCamera = play.Require<VirtualCamera>(),
            optionsCamera = options,
            mainCamera = main,
        });
    }

    /// <summary>
    /// The offset shifts the followed point along the ground in the direction of yaw, and pitch
    /// plays no part in it. With yaw 45 and ahead 2.2 it comes to about 1.56 units on each of x and
    /// z.
    /// </summary>
    private static SceneObject View(
        string name, SceneObject target, float pitch, float yaw, float distance, float ahead,
        params List<GameState> states) => new SceneObject(name).Turned(pitch, yaw, 0f).With(
        new VirtualCamera
        {
            Follow = target.Transform,
            FollowOffset = Rotations.Euler(0f, yaw, 0f).Turn(Vector3.UnitZ) * ahead,
            Distance = distance,
            Lag = 0.14f,
            JumpDistance = 4f,
        },
        new GameStateCameraBehaviour { activeStates = states });
}
