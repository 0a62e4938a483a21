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

        var play = Following(target, distance: 19f, ahead: 2.2f);
        var menu = Following(target, distance: 15f, ahead: 2.2f);
        var options = new VirtualCamera { Priority = -1 };
        var main = new Camera();

        scene.Add(
            target,
            View("Play camera", play, pitch: 41f,
                GameState.Gameplay, GameState.Revive, GameState.GameOver, GameState.StageCompleted),
            View("Menu camera", menu, pitch: 33f, GameState.None, GameState.PreGameplay),
            new SceneObject("Options camera").With(options),
            new SceneObject("Camera rig").With(new CameraDirector { BlendTime = 0.6f }).Holding(
                new SceneObject("Camera").Tagged(Camera.MainTag).With(main, new CombatCameraBehaviour())));
        scene.Install(new CameraInstaller { gameplayCamera = play, optionsCamera = options, mainCamera = main });
    }

    private static VirtualCamera Following(SceneObject target, float distance, float ahead) => new()
    {
        Follow = target.Transform,
        FollowOffset = Rotations.Euler(0f, Yaw, 0f).Turn(Vector3.UnitZ) * ahead,
        Distance = distance,
        Lag = 0.14f,
        JumpDistance = 4f,
    };

    private static SceneObject View(string name, VirtualCamera camera, float pitch, params List<GameState> states) =>
        new SceneObject(name)
            .Turned(pitch, Yaw, 0f)
            .With(camera, new GameStateCameraBehaviour { activeStates = states });
}
