/*
 * Checks sound in two ways: by the signal the game puts out and by the clips it starts. Record
 * advances the game and yields a peak and a treble level, from which WhatIsHeard tells whether
 * music and effects get through; ListClips gives a list that keeps filling while the game runs, so
 * tests clear it before the moment they measure. Changes such as mutes, fades and window openings
 * take time, which is why a short run or a discarded recording comes before most measurements.
 */
namespace Veltrop.Game.Tests;

public sealed class SoundTests
{
    private const float Audible = 0.05f;
    /// <summary>
    /// A treble between this limit and OpenTreble passes for neither state, so a half-open filter
    /// fails the test.
    /// </summary>
    private const float MuffledTreble = 0.0001f;
    private const float OpenTreble = 0.0005f;

    /// <summary>
    /// Turns the effects off in the store before the game boots, so that peak and treble are
    /// measured on the music alone.
    /// </summary>
    private static readonly GameSetup MusicOnly = new() { Store = store => store.SetBool("vlt.sfx.enabled", false) };

    [Fact]
    public void The_music_is_muffled_in_the_menu_and_open_until_the_round_is_left()
    {
        using var game = HeadlessGame.Boot(MusicOnly);
        AssertMusic(isOpen: false);

        game.StartRound();
        AssertMusic(isOpen: true);

        game.RunUntil(GameState.GameOver, seconds: 30f);
        AssertMusic(isOpen: true);

        game.Press("Dismiss");
        AssertMusic(isOpen: false);

        void AssertMusic(bool isOpen)
        {
            // This recording is thrown away: it gives a change of the filter time to finish before
            // the measured 1.5 seconds.
            game.Record(0.6f);
            var (peak, treble) = game.Record(1.5f);
            Assert.InRange(peak, Audible, 1f);
            // Open music must lie between 0.0005 and 1, muffled music between 0 and 0.0001.
            Assert.InRange(treble, isOpen ? OpenTreble : 0f, isOpen ? 1f : MuffledTreble);
        }
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Effects")]
    public void A_switch_silences_what_it_names_and_is_remembered(string name)
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.FullName };
        // What should still be heard after the flip: for "Music" this is (false, true), for
        // "Effects" (true, false).
        var othersOnly = (Music: name != "Music", Effects: name != "Effects");
        // The first game is disposed before the second boots on the same data folder, so the
        // second can know the switch from stored data alone.
        using (var game = HeadlessGame.Boot(setup))
        {
            Assert.Equal((true, true), WhatIsHeard(game));
            Flip(game);
            Assert.Equal(othersOnly, WhatIsHeard(game));
        }

        using (var game = HeadlessGame.Boot(setup))
        {
            Assert.Equal(othersOnly, WhatIsHeard(game));
            // Flipping back from the remembered state shows that the switch was restored along
            // with the silence.
            Flip(game);
            Assert.Equal((true, true), WhatIsHeard(game));
        }

        void Flip(HeadlessGame game)
        {
            game.Press("Settings");
            game.Run(0.5f);
            game.Press(name);
            game.Run(1f);
        }
    }

    [Fact]
    public void An_advertisement_mutes_everything_until_it_is_closed()
    {
        using var game = HeadlessGame.Boot();
        var ads = Scenes.FindAll<MediationAdProvider>().Single();
        game.RunUntil(ads.IsInterstitialReady);

        ads.ProvideInterstitial("Test");
        // Run for its passing time; the recorded levels are not used.
        game.Record(2.5f);
        Assert.Equal((false, false), WhatIsHeard(game));

        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((true, true), WhatIsHeard(game));
    }

    [Fact]
    public void Fades_silence_the_game_without_touching_the_switches()
    {
        using var game = HeadlessGame.Boot();
        var sounds = game.Resolve<SoundsService>();

        sounds.Mute();
        game.Run(0.6f);
        Assert.Equal((false, false), WhatIsHeard(game));
        // Mute leaves both switches on, so the silence must come from a state kept apart from the
        // player's settings.
        Assert.True(sounds is { MusicIsEnabled: true, SFXIsEnabled: true });

        sounds.Unmmute();
        game.Run(0.6f);
        Assert.Equal((true, true), WhatIsHeard(game));
    }

    [Fact]
    public void One_chain_of_background_sounds_runs_however_many_stages_were_won_and_ends_with_the_game()
    {
        using var game = HeadlessGame.Boot();
        var biome = game.Resolve<BiomeService>().Get().Sounds;
        (biome.minSecondsToNextSound, biome.maxSecondsToNextSound) = (2f, 2f);
        // Two won stages come first, so a chain left running by either of them would raise the
        // count.
        for (var stage = 0; stage < 2; stage++)
        {
            game.StartRound();
            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());
            game.Run(1f);
            game.Press("Dismiss");
        }

        var clips = game.ListClips();
        game.Run(10.5f);
        Assert.Equal(5, clips.Count(IsBackground));

        game.StartRound();
        game.RunUntil(GameState.GameOver, seconds: 30f);
        game.Step();
        // No entity may keep a sound timer once the game is over, or the chain would go on from
        // it.
        Assert.Equal(0, game.Contexts.core.GetGroup(CoreMatcher.BiomeSoundTimer).Count);

        bool IsBackground(SoundClip clip) => biome.backgroundSounds.Any(sound => sound.clip == clip);
    }

    [Fact]
    public void Each_hop_sounds_once_in_the_skins_voice_in_every_round_and_the_finish_is_answered()
    {
        using var game = HeadlessGame.Boot();
        var voice = game.Resolve<SkinsService>().GetEquiped()!.soundSet;
        var clips = game.ListClips();
        for (var round = 0; round < 2; round++)
        {
            game.StartRound();
            // Starts the count afresh, so the two hops and the single finish below belong to this
            // round.
            clips.Clear();
            game.HopForward();
            game.HopRight();
            // Counts clips that are among the variants in the skin's Move array, since any of them
            // may answer a hop.
            Assert.Equal(2, clips.Count(voice.Move.Contains));

            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());
            game.Run(1f);
            Assert.Single(clips, BoardSounds.Finish);
            game.Press("Dismiss");
        }
    }

    [Fact]
    public void A_model_that_is_equipped_again_plays_each_sound_once_in_its_own_voice()
    {
        using var game = HeadlessGame.Boot();
        var skins = game.Resolve<SkinsService>();
        var first = skins.GetEquiped()!;
        var other = game.Design.Skins.Catalogue.skins.First(skin => skin.soundSet != first.soundSet);
        var clips = game.ListClips();

        // The sequence returns to models equipped before and ends by equipping the current one
        // twice; a handler attached a second time would show as a second clip.
        foreach (var skin in new[] { other, first, other, first, first })
        {
            skins.EquipSkin(skin);
            game.Run(1f);
            clips.Clear();
            // Raises the near miss on the model's own event component, so no enemy is needed.
            game.Player.actor.instance.Owner.GetInChildren<CharacterAnimationEvents>()!.NearMissed();
            Assert.Contains(Assert.Single(clips), skin.soundSet.FailedAttack);
        }
    }

    [Theory]
    [InlineData("Enemy", "DeathEnemy")]
    [InlineData("MovingEnemy", "DeathMovingEnemy")]
    [InlineData("Obstacle", "DeathCrash")]
    [InlineData("Fall", null)]
    public void A_death_sounds_by_the_name_of_its_damage(string damage, string? sound)
    {
        using var game = HeadlessGame.Boot();
        var clips = game.ListClips();
        var listeners = game.Contexts.core.GetGroup(CoreMatcher.PlayerKilledListener);
        // Without a listener the "Fall" case, which expects no clip, would pass without testing
        // anything.
        Assert.NotEmpty(listeners);
        // Calls the listeners directly with a made-up damage, so the sound depends on the name and
        // on no real death.
        foreach (var entity in listeners)
            entity.playerKilledListener.listener.OnPlayerKilled(new() { Name = damage });

        // The second word of the clip's name is compared. No clip gives null, as "Fall" expects,
        // and more than one clip throws.
        Assert.Equal(sound, clips.SingleOrDefault()?.Name.Split(' ')[1]);
    }

    [Fact]
    public void A_voice_never_repeats_a_variant_and_uses_them_all()
    {
        using var host = new HeadlessHost();
        var voice = new CharacterSoundsSet(CharacterSounds.Jelly);
        // Reading Move picks a variant anew, so this takes a hundred picks.
        var hops = Enumerable.Range(0, 100).Select(_ => voice.Move).ToList();

        // Pairs each pick with the one after it; two equal neighbours would be a repeat.
        Assert.DoesNotContain(hops.Zip(hops.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(CharacterSounds.Jelly.Move.Length, hops.Distinct().Count());
        // A voice without sounds answers null instead of throwing.
        Assert.Null(new CharacterSoundsSet(new()).Move);
    }

    // The probe is far higher than anything that gets through the menu's filter.
    private static (bool Music, bool Effects) WhatIsHeard(HeadlessGame game)
    {
        // Lets whatever was sounding before die away and must come before the probe, which would
        // otherwise count as music.
        game.Record(0.1f);
        var isMusicHeard = game.Record(1f).Peak > Audible;
        // A sine that advances 0.6 radians a sample, about 10.5 samples a cycle. The treble passes
        // 0.5 if effects are audible, far above the levels accepted for music in the menu.
        game.Resolve<SfxService>().PlayClip(new(0.2f, static samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * MathF.Sin(i * 0.6f);
        }));
        return (isMusicHeard, game.Record(0.2f).Treble > 0.5f);
    }
}
