/*
 * Checks lighting presets, the camera that preloads a model, and lookups by name. The lighting and
 * preload tests go through the state of a host's world, which is why each test gets a host of its
 * own.
 */
namespace Veltrop.Game.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_lighting_preset_comes_back_whole_from_the_world()
    {
        // The fields get differing values, so that one that is skipped or swapped with another on
        // the way shows up.
        var preset = new LightingPreset
        {
            ambientMode = Enum.GetValues<AmbientMode>()[^1],
            skyColor = new(0.1f, 0f, 0f),
            equatorColor = new(0.2f, 0f, 0f),
            groundColor = new(0.3f, 0f, 0f),
            ambientColor = new(0.4f, 0f, 0f),
            ambientIntensity = 0.5f,
            fogEnabled = true,
            fogColor = new(0.6f, 0f, 0f),
            fogMode = Enum.GetValues<FogMode>()[^1],
            fogDensity = 0.7f,
            fogStart = 8f,
            fogEnd = 9f,
        };
        var read = new LightingPreset();

        preset.Apply();
        read.ReadCurrentSceneData();

        // Reflection brings a newly added public field into the check by itself, but it needs a
        // value of its own above, or only defaults are compared.
        Assert.All(
            typeof(LightingPreset).GetFields(), field => Assert.Equal(field.GetValue(preset), field.GetValue(read)));
    }

    [Fact]
    public void A_preload_films_its_object_from_close_by_and_off_screen()
    {
        var (camera, loader) = (new Camera { Enabled = false }, new AssetGPULoader());
        var model = new SceneObject("Model");
        model.Transform.Position = new(3f, 1f, 0f);
        _host.Load(scene => scene.Add(model, new SceneObject("Loader").With(camera, loader)));

        loader.PreLoadObject(model);

        // The camera stands two units from the model along z, and the model's position has to fall
        // on pixel (16, 16).
        Assert.Equal(new(3f, 1f, 2f), camera.Transform.Position);
        Assert.True(Vector2.Distance(new(16f), camera.ToScreen(model.Transform.Position)) < 0.01f);
    }

    [Fact]
    public void A_lookup_gives_the_first_exact_match_or_nothing()
    {
        Sprite first = SpriteShapes.RoundedRect(1f), second = SpriteShapes.RoundedRect(2f);
        var sprites = new SpriteDictionary(new("a", first), new("a", second));
        var scenes = new SubSceneConfig { Layers = [new("a", "first"), new("a", "second")] };

        // The first of two equal names wins, and a difference in case is a miss that gives null.
        Assert.Equal((first, null), (sprites.GetById("a"), sprites.GetById("A")));
        Assert.Equal(("first", null), (scenes.LayerFolderPath("a"), scenes.LayerFolderPath("A")));
        // Only the folder and the last extension go; the dots in the folder's name and within the
        // scene's name must not cut it short.
        Assert.Equal("Cave.night", new SubScene { Path = "world.old/Cave.night.scene" }.SceneName);
    }
}
