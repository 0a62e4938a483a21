namespace Veltrop.Content;

/// <summary>The catalogue of skins, and what unlocks each of them.</summary>
public sealed class SkinContent
{
    public SkinContent()
    {
        // The windows list the skins by name, descending, so each name starts with a rank. Names are stored: keep them.
        // The goals come a few minutes of play apart at first, and about a quarter of an hour apart later.
        List<PlayerSkin> skins =
        [
            new() { Name = "skin99_cube", prefab = SkinTemplate.Cube(), soundSet = CharacterSounds.Jelly },
            Skin("skin95_bunny", Creatures.Bunny, CharacterSounds.Timber, At<NumberOfGamesTrigger>(3)),
            Skin("skin90_frog", Creatures.Frog, CharacterSounds.Jelly, At<ReachLevelTrigger>(10)),
            Skin("skin85_robot", Curios.Robot, CharacterSounds.Robot, At<TotalEnemiesKilledTrigger>(75)),
            Skin("skin80_toadstool", Curios.Toadstool, CharacterSounds.Timber, At<TotalDistanceTrigger>(1500)),
            Skin("skin75_duck", Creatures.Duckling, CharacterSounds.Jelly, At<HighscoreTrigger>(2500)),
            Skin("skin70_cloud", Curios.Cloud, CharacterSounds.Crystal, At<TotalRevivesUsedTrigger>(6)),
            Skin("skin65_gift", Curios.Present, CharacterSounds.Timber, At<ConsecutiveDaysTrigger>(2)),
            Skin("skin60_teapot", Curios.Teapot, CharacterSounds.Crystal, At<ReachLevelTrigger>(45)),
            Skin("skin55_piggy", Creatures.Piglet, CharacterSounds.Timber, At<NumberOfGamesTrigger>(100)),
            Skin("skin50_octopus", Creatures.Octopus, CharacterSounds.Jelly, At<TotalEnemiesKilledTrigger>(750)),
            Skin("skin45_doughnut", Curios.Doughnut, CharacterSounds.Jelly, At<TotalDistanceTrigger>(10000)),
            Skin("skin40_saucer", Curios.Saucer, CharacterSounds.Robot, At<HighscoreTrigger>(9000)),
            Skin("skin35_gem", Curios.Gem, CharacterSounds.Crystal, At<ConsecutiveDaysTrigger>(5)),
            Skin("skin30_planet", Curios.Planet, CharacterSounds.Robot, At<ReachLevelTrigger>(100)),
        ];
        Catalogue = new() { defaultSkin = skins[0], skins = skins };
    }

    public SkinListConfig Catalogue { get; }

    /// <summary>Builds every skin's meshes ahead of their first use. Safe on any thread.</summary>
    public static void PrepareShapes() => _ = (Creatures.Bunny, Curios.Robot);

    public void AddTo(Scene scene) => scene.Install(
        new TriggerInstaller { triggers = [.. Catalogue.skins.Select(skin => skin.unlockedOn).OfType<Trigger>()] },
        new SkinInstaller { skinConfig = Catalogue });

    private static PlayerSkin Skin(string name, SkinShape shape, CharacterSoundsSetConfig voice, Trigger trigger) =>
        new()
        {
            Name = name,
            prefab = SkinTemplate.Build(name, shape.Body, shape.Trim),
            soundSet = voice,
            unlockedOn = trigger,
        };

    private static T At<T>(int threshold) where T : ProgressionTrigger, new() =>
        new() { Name = $"{typeof(T).Name}_{threshold}", thresholdValue = threshold };
}
