/*
 * Adds sources for music, effects and the interface to the scene, then installs the services that
 * use them.
 */
namespace Veltrop.Content;

/// <summary>The scene's sources of music and effects.</summary>
public static class SoundObjects
{
    public static void AddTo(Scene scene)
    {
        var music = new SoundSource { Clip = Music.Loop, Group = Mixing.GameMusic, Loops = true, Volume = 0.8f };
        var effects = new SoundSource { Group = Mixing.Effects };
        var ui = new UISound();
        scene.Add(new SceneObject("Sound").Holding(
            new SceneObject("Music").With(music, new LowPass { Cutoff = 600f }),
            new SceneObject("Effects").With(effects),
            new SceneObject("Interface").With(ui, new SoundPlayer(), new SoundSource { Group = Mixing.Effects })));
        // Passes on the same instances that were added above, so the services act on the sources
        // that stand in the scene.
        scene.Install(new SoundsMonoInstaller
        {
            ui = ui,
            masterMixer = Mixing.Master,
            ingameMusicAudioSource = music,
            sfxAudioSource = effects,
        });
    }
}
