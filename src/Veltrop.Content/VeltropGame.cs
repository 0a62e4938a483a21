namespace Veltrop.Content;

/// <summary>The whole game on a runtime: the device's services, the three scenes, and the boot that loads them.</summary>
public sealed class VeltropGame : IDisposable
{
    /// <summary>The name by which stores and other applications know the game.</summary>
    public const string Identifier = "com.veltrop.game";

    /// <summary>The game begins with the runtime's next frame.</summary>
    /// <exception cref="IOException">The data folder cannot be used, or another copy of the game holds it.</exception>
    public VeltropGame(Runtime runtime, PlatformOptions options)
    {
        runtime.Identifier = Identifier;
        Platform = new(runtime, options);
        runtime.Workers.Start(SkinContent.PrepareShapes);

        Scenes.Define(MainScene.Name, scene => MainScene.Build(scene, Design = new()));
        Scenes.Define(CoreScene.Name, scene => CoreScene.Build(scene, Design));
        Scenes.Define(UiScene.Name, scene => UiScene.Build(scene, Design));
        Scenes.LoadAlone(MainScene.Name);
    }

    public LocalPlatform Platform { get; }

    /// <summary>The designer data of the current boot.</summary>
    public Design Design { get; private set; } = new();

    public void Dispose() => Platform.Dispose();
}
