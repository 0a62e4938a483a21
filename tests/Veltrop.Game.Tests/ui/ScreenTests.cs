/*
 * Plays the game's screens from boot to assertion in a headless game that starts at level 7. Input
 * goes in as key taps and presses of buttons by name, and the results are read from open screens,
 * visible texts, services and the time scale. xUnit builds a new instance for each test case, so
 * none inherits the settings, language or round of another, and Dispose ends the game it used.
 * Steps wrapped in Settle are judged after their transition; the bare ones look at the moment
 * right after the input.
 */
namespace Veltrop.Game.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot(new() { Level = 7 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Escape_leaves_the_settings_then_asks_before_it_quits()
    {
        Settle(() => _game.Press("Settings"));
        // Space must not start a round behind the open settings, which is why the state is checked
        // along with the window.
        _game.Tap(Key.Space);
        Assert.True(_game.IsOpen("Settings") && _game.State == GameState.PreGameplay);

        Settle(() => _game.Tap(Key.Escape));
        Assert.False(_game.IsOpen("Settings") || _game.Shows("YES"));

        // The first of these two taps brings up the quit question and the second takes it back, so
        // neither YES nor a quit request may be left. The tap after them asks again, and only YES
        // then requests the quit.
        Settle(() => _game.Tap(Key.Escape));
        Settle(() => _game.Tap(Key.Escape));
        Assert.False(_game.Shows("YES") || _game.Host.Runtime.IsQuitRequested);

        Settle(() => _game.Tap(Key.Escape));
        _game.Press("YES");
        Assert.True(_game.Host.Runtime.IsQuitRequested);
    }

    [Fact]
    public void The_switches_of_the_settings_reach_the_sound()
    {
        Settle(() => _game.Press("Settings"));
        Settle(() => _game.Press("Music"));
        Assert.Equal((false, true), Sound());

        // The music went off above; now the effects go off and the music comes on again. Ending on
        // (true, false) shows that neither switch drags the other along.
        Settle(() => _game.Press("Effects"));
        Settle(() => _game.Press("Music"));
        _game.Press("Settings/Close");
        Assert.Equal((true, false), Sound());
        Assert.False(_game.IsOpen("Settings"));

        (bool, bool) Sound() => (_game.Resolve<SoundsService>().MusicIsEnabled, _game.Resolve<SfxService>().IsEnabled);
    }

    [Fact]
    public void Each_language_changes_the_texts_at_once()
    {
        var texts = _game.Resolve<LocalizationService>();
        Settle(() => _game.Press("Settings"));
        HashSet<Language> seen = [];

        // One press per supported language goes round the full circle. Ending on en_US with as
        // many distinct languages seen as there are supported ones proves that none was skipped or
        // met twice.
        foreach (var _ in texts.SupportedLanguages)
        {
            _game.Press("Next language");
            seen.Add(texts.CurrentLanguage);
            Assert.True(_game.Shows(texts.GetLanguageText(texts.CurrentLanguage)));
            Assert.True(_game.Shows(texts.GetLocalizedText("menu.start").ToUpperInvariant()));
            Assert.True(_game.Shows(texts.GetLocalizedTextFormatted("Version", App.Version)));
            // A code with a plus sign joins several codes and literals, while Translated looks the
            // whole string up as a single code, so such labels are left out of the comparison.
            List<LocalizeLabel> localized = [.. Scenes.FindAll<LocalizeLabel>()
                .Where(label => label.Owner.IsActive && !label.LocalizeCode.Contains('+'))];
            Assert.NotEmpty(localized);
            Assert.All(localized, label => Assert.Equal(Translated(label), label.Owner.Require<Label>().Text));
        }

        Assert.Equal((texts.SupportedLanguages.Count, Language.en_US), (seen.Count, texts.CurrentLanguage));

        string Translated(LocalizeLabel label)
        {
            var text = texts.GetLocalizedText(label.LocalizeCode);
            return label.uppercaseMode ? text.ToUpperInvariant() : text;
        }
    }

    [Fact]
    public void The_pause_dialogue_keeps_its_own_words_in_another_script()
    {
        Settle(() => _game.Press("Settings"));
        // Two steps back from en_US wrap round to ZHT. The pause dialogue must still show its
        // English words there, so the assertions below use literals and not the localization
        // service.
        _game.Press("Previous language");
        _game.Press("Previous language");
        Assert.Equal(Language.ZHT, _game.Resolve<LocalizationService>().CurrentLanguage);
        Settle(() => _game.Tap(Key.Escape));

        _game.StartRound();
        Settle(() => _game.Press("Pause"));
        Assert.All(new[] { "PAUSE", "GAME PAUSED", "QUIT", "RESUME" }, text => Assert.True(_game.Shows(text), text));
    }

    [Fact]
    public void The_pause_dialogue_stops_the_hops_and_quitting_leads_to_the_next_round_in_two_presses()
    {
        _game.StartRound();
        _game.HopForward();
        var place = _game.Player.position.value;

        Settle(() => _game.Tap(Key.Escape));
        // This hop is tried while the dialogue is up. It is judged only after resuming, when the
        // place must be the one from before the pause, so a hop that was merely held back would
        // fail as well.
        _game.Tap(Key.Left);
        Assert.True(_game.Shows("GAME PAUSED") && Time.Scale == 0f);
        Settle(() => _game.Tap(Key.Escape));
        Assert.Equal((place, 1f), (_game.Player.position.value, Time.Scale));

        Settle(() => _game.Press("Pause"));
        _game.Press("QUIT");
        var quitAt = Time.Real;
        _game.Step();
        // A key pressed one step after quitting comes too early and must leave the Lost screen
        // standing. The Escape half a second later is the one that moves on.
        _game.Tap(Key.Space);
        Assert.True(_game.IsOpen("Lost") && !_game.IsOpen("Round"));

        _game.Run(0.5f);
        _game.Tap(Key.Escape);
        _game.Step();
        _game.StartRound();
        // The half second run above already accounts for the lower bound. The upper one is the
        // real demand: from QUIT to a new round in at most two seconds of real time.
        Assert.InRange(Time.Real - quitAt, 0.5f, 2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_screen_that_is_left_as_it_begins_to_fade_in_does_not_stay(int frames)
    {
        _game.StartRound();
        foreach (var state in new[] { GameState.GameOver, GameState.PreGameplay, GameState.Gameplay })
        {
            // Each state lasts one to three frames before the next replaces it, so its screen is
            // left while it has hardly begun to appear. After the half second below, only the
            // screen of the last state, Round, may be open.
            _game.SetState(state);
            _game.RunFrames(1 + frames);
        }

        _game.Run(0.5f);
        Assert.Equal((false, false, true), (_game.IsOpen("Lost"), _game.IsOpen("Menu"), _game.IsOpen("Round")));
    }

    [Fact]
    public void Looking_away_pauses_until_the_countdown_has_run()
    {
        _game.StartRound();
        var place = _game.Player.position.value;
        Settle(() => _game.Host.Runtime.ReportFocus(false));
        Assert.True(_game.IsOpen("Paused") && !_game.Shows("7"));

        Settle(() => _game.Tap(Key.Escape));
        // Half a second after Escape the countdown still shows 3 and time stands still, so this
        // hop must have no effect. The 2.2 seconds that follow are enough for the countdown to end
        // and the level number to return.
        _game.Tap(Key.Left);
        Assert.True(_game.Shows("3") && Time.Scale == 0f);

        _game.Run(2.2f);
        Assert.Equal((place, 1f), (_game.Player.position.value, Time.Scale));
        Assert.True(_game.Shows("7"));
    }

    [Fact]
    public void A_round_that_was_quit_shows_its_progress_and_counts_the_rows_that_a_revive_added()
    {
        _game.StartRound();
        var required = _game.Contexts.meta.RequireLevel().currentLevelConfig.forCurrentLevel.RequiredDistance;
        _game.Contexts.tiles.ReplaceEndingLineDistanceModificator(20);
        // The distance is set to 37.9% of the way including the 20 added rows, and the text must
        // cut that to 37, not round it to 38. With 100 required rows the distance is 45.48: over
        // 120 rows that gives 37%, but over 100 it would give 45%.
        _game.Contexts.meta.RequireRound().ReplaceDistance((required + 20f) * 0.379f, 0f);

        Settle(() => _game.Press("Pause"));
        Settle(() => _game.Press("QUIT"));

        Assert.True(_game.Shows("37% OF THE WAY"));
    }

    [Fact]
    public void The_banners_name_the_stage_that_begins_and_the_one_that_was_completed()
    {
        _game.StartRound();
        _game.RunUntil(() => _game.Shows("LEVEL 7"), 1f);
        _game.RunUntil(() => _game.Shows("GO!") && !_game.Shows("LEVEL 7"), 1f);

        // The level moves on to 8 before the stage is reported as completed, so the banner has to
        // name the level that was finished and not the current one.
        _game.Contexts.meta.ReplaceLevel(8);
        _game.SetState(GameState.StageCompleted);
        _game.RunUntil(() => _game.Shows("LEVEL 7"), 1f);
        _game.Run(0.8f);
        var banner = _game.VisibleLabels.Single(label => label.Text == "CLEARED!").Rect;
        // The banner's far corner must lie beyond its near one on both axes, which fails if the
        // animation leaves the box collapsed or mirrored.
        Assert.True(Vector2.GreaterThanAll(banner.PointAt(Vector2.One), banner.PointAt(Vector2.Zero)));

        _game.RunUntil(() => !_game.Shows("CLEARED!"), 2f);
        _game.Press("Dismiss");
        _game.RunUntil(() => _game.IsOpen("Menu"), 1f);
    }

    [Fact]
    public void A_kill_holds_its_points_and_a_streak_is_cheered()
    {
        _game.StartRound();
        Kill(points: 4, frenzyLevel: 0);
        _game.Run(0.8f);
        // The points are still fully opaque 0.8 seconds after the kill. A frenzy level of 0 brings
        // no cheer, whereas 7 below does.
        Assert.Equal(1f, _game.VisibleLabels.Single(label => label.Text == "+4").Alpha);
        Assert.False(_game.Shows("NICE!"));

        Kill(points: 12, frenzyLevel: 7);
        _game.Run(0.2f);
        Assert.True(_game.Shows("+12") && _game.Shows("UNSTOPPABLE!"));

        _game.Run(2f);
        Assert.False(_game.Shows("+12") || _game.Shows("UNSTOPPABLE!"));

        static void Kill(int points, int frenzyLevel)
        {
            Scenes.FindAll<KillScoreGainedBehaviour>()[0].ScoreChanged(points, frenzyLevel);
            // The cheer's object is inactive between plays, so the search has to include inactive
            // ones.
            Scenes.FindAll<CheerTextAnimationBehaviour>(includeInactive: true)[0].ScoreChanged(points, frenzyLevel);
        }
    }

    [Fact]
    public void Messages_overlap_and_come_back_as_good_as_new()
    {
        var messages = _game.Resolve<OverlayMessageManager>();
        // The later waves start after the earlier messages have gone. The black and red expected
        // each time would expose a colour left over from the previous wave.
        for (var wave = 0; wave < 3; wave++)
        {
            messages.Show("toast");
            Settle(() => messages.ShowWarning("toast"));
            Assert.Equal([Color.Black, new(1f, 0f, 0f)], Toasts().Select(label => label.Color));
            _game.Run(2.5f);
            Assert.Empty(Toasts());
        }

        IEnumerable<Label> Toasts() => _game.VisibleLabels.Where(label => label.Text == "toast");
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(6f, false)]
    public void Only_a_rewarded_advertisement_that_is_left_early_brings_a_warning(float seconds, bool warns)
    {
        var ads = _game.Resolve<IAdFlowController>();
        // The request is made only once a rewarded advertisement is ready. Escape then leaves it
        // after 1 second, which is early and warns, or after 6 seconds, which does not.
        _game.RunUntil(() => ads.IsAdReady(AdProvider.AdType.Rewarded));
        Assert.True(ads.RequestRewardedAd("Revive"));
        _game.Run(seconds);

        Settle(() => _game.Tap(Key.Escape));

        Assert.Equal(warns, _game.Shows(_game.Resolve<LocalizationService>().GetLocalizedText("AD_FAILED")));
    }

    /// <summary>
    /// Runs the step and then half a second of the game, so that fades and window changes have
    /// ended before the next input or assertion.
    /// </summary>
    private void Settle(Action step)
    {
        step();
        _game.Run(0.5f);
    }
}
