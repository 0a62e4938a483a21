/*
 * Looks for texts that do not fit their box, lack a glyph, are drawn too small or have no
 * translation, over the languages and many places of the game. The tests share one pattern: set a
 * language, bring up the texts, arrange the canvases, then let FaultsOf describe each bad label.
 * Faults are gathered in a list and asserted at the end, so a single run reports them together
 * instead of stopping at the first.
 */
namespace Veltrop.Game.Tests;

public sealed class TextFitTests
{
    /// <summary>
    /// Lower limit for the size at which a label ends up on the screen, as IsTiny computes it.
    /// </summary>
    private const float SmallestText = 14f;

    [Fact]
    public void Every_label_fits_its_box_and_has_its_glyphs_in_every_language()
    {
        using var game = HeadlessGame.Boot(new() { Level = 888 });
        var texts = game.Resolve<LocalizationService>();
        List<string> faults = [];

        foreach (var language in Texts.ByLanguage.Keys)
        {
            texts.CurrentLanguage = language;
            // In the menu one Escape brings up the quit question and the next takes it back, so
            // the labels are examined between the two taps.
            game.Tap(Key.Escape);
            // Inactive labels are examined too, so each localized one is told to take its text
            // now, whether or not it followed the change of language by itself.
            foreach (var localized in Scenes.FindAll<LocalizeLabel>(includeInactive: true))
                localized.ChangeText();
            // Whether a text overflows depends on the layout, so the canvases are arranged after
            // the texts change and before the labels are judged.
            Canvas.ArrangeAll();

            faults.AddRange(FaultsOf(Scenes.FindAll<Label>(includeInactive: true), $"{language}"));
            game.Tap(Key.Escape);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_messages_of_the_rules_fit_their_card_and_those_of_the_saves_take_two_lines_in_every_language()
    {
        using var game = HeadlessGame.Boot();
        var (texts, messages) = (game.Resolve<LocalizationService>(), game.Resolve<OverlayMessageManager>());
        string[] saves =
        [
            KeptAsideMessage.KeptAside, KeptAsideMessage.KeptAsideWithCloud, KeptAsideMessage.NotKeptAside,
            .. Enum.GetValues<NotSavedCause>().Select(NotSavedMessage.CodeOf), SyncConfirmationWindow.Unreadable,
            TakenOverMessage.TakenOver, NewIdentityMessage.NewIdentity, DamagedCopyMessage.Damaged,
            OutOfReachMessage.OutOfReach, OutOfReachMessage.CloudFull,
        ];
        // AD_FAILED has to fit its card like the rest, but the limit of two lines below applies
        // only to the codes in saves.
        string[] codes = ["AD_FAILED", .. saves];
        List<string> faults = [];

        foreach (var language in Texts.ByLanguage.Keys)
        {
            texts.CurrentLanguage = language;
            foreach (var code in codes)
            {
                var text = texts.GetLocalizedText(code);
                messages.ShowWarning(text);
                game.Step();
                Canvas.ArrangeAll();
                var shown = game.VisibleLabels.Where(label => label.Text == text).ToList();
                faults.AddRange(FaultsOf(shown, $"{language}"));
                faults.AddRange(shown.Where(label => saves.Contains(code) && label.LineCount > 2)
                    .Select(label => $"{language} {code} takes {label.LineCount} lines: {label.Text}"));
                // Gives the message time to disappear, since messages can overlap and the next
                // code should be measured without it.
                game.Run(3f);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Each_thing_that_the_settings_say_of_the_cloud_copy_fits_in_every_language()
    {
        using var game = HeadlessGame.Boot();
        var texts = game.Resolve<LocalizationService>();
        game.Press("Menu/Settings");
        game.Run(0.7f);
        var label = Scenes.FindAll<SyncDeviceButton>().Single().Owner.RequireInChildren<LocalizeLabel>();
        List<string> faults = [];

        foreach (var language in Texts.ByLanguage.Keys)
        {
            texts.CurrentLanguage = language;
            foreach (var code in new[] { SyncDeviceButton.IsSynced, SyncDeviceButton.NotSaved, SyncDeviceButton.SyncDevice })
            {
                // Setting the code directly shows each wording without having to bring about the
                // cloud state behind it.
                label.SetLocalizedText(code);
                Canvas.ArrangeAll();
                faults.AddRange(FaultsOf(label.Owner.GetAllInChildren<Label>(), $"{language} {code}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_quit_question_fits_with_each_thing_that_it_says_of_the_last_save_in_every_language()
    {
        using var game = HeadlessGame.Boot();
        var texts = game.Resolve<LocalizationService>();
        game.Tap(Key.Escape);
        game.Run(0.7f);
        // The label is found by its text in the starting language and kept as an object, because
        // that text is replaced in the loop and could not be searched for again.
        var asked = texts.GetLocalizedText("Confirm_Exit_content");
        var content = game.VisibleLabels.Single(label => label.Text == asked);
        List<string> faults = [];

        foreach (var language in Texts.ByLanguage.Keys)
        {
            texts.CurrentLanguage = language;
            foreach (var code in new[] { "Confirm_Exit_content", "Confirm_Exit_notSaved", "Confirm_Exit_question" })
            {
                content.Text = texts.GetLocalizedText(code);
                Canvas.ArrangeAll();
                faults.AddRange(FaultsOf([content], $"{language} {code}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A walk is the costly part, so each one looks at every sight in every language. A window that puts its text
    /// together as it opens keeps that text's language, so the walks start in each language in turn, from the
    /// device's setting, and every language is the first of at least one walk.
    /// </summary>
    [Fact]
    public void No_screen_shows_a_text_that_overflows_is_tiny_lacks_a_glyph_or_is_unknown_in_any_language()
    {
        List<Language> languages = [.. Texts.Tags.Keys];
        var tours = ScreenTours.All;
        List<string> faults = [];
        // The remainders wrap the shorter list round, so each tour is walked and each language
        // comes first at least once. With 3 tours and 5 languages there are 5 walks: tours 0, 1,
        // 2, 0, 1 paired with languages 0 to 4.
        for (var walk = 0; walk < Math.Max(tours.Count, languages.Count); walk++)
        {
            var (tour, first) = (tours[walk % tours.Count], languages[walk % languages.Count]);
            using var game = new HeadlessGame(tour.SetupFor(Texts.Tags[first], new(540, 960)));
            var texts = game.Resolve<LocalizationService>();
            // The setup passes only the device's language tag, so this confirms that the game took
            // its language from there before the walk relies on it.
            Assert.Equal(first, texts.CurrentLanguage);
            foreach (var sight in tour.Walk(game))
            {
                // The first language is appended so that the tour continues in the language it
                // started in. It is thereby examined twice per sight, and Distinct drops the
                // repeated faults at the end.
                foreach (var language in languages.Append(first))
                {
                    texts.CurrentLanguage = language;
                    Canvas.ArrangeAll();
                    var labels = game.VisibleLabels.ToList();
                    // Without a visible label the sight would pass unexamined, so an empty one
                    // counts as a failure.
                    Assert.True(labels.Count > 0, $"No text is to be seen at {sight}.");
                    faults.AddRange(FaultsOf(labels, $"{sight} in {language}, from {first}:"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Describes each faulty label by place, scene path and text, and passes over empty ones. The
    /// result is lazy, so callers must enumerate it, as AddRange does, before the language or the
    /// layout changes again.
    /// </summary>
    private static IEnumerable<string> FaultsOf(IEnumerable<Label> labels, string where) => labels
        .Where(label => label.Text.Length > 0)
        .Where(label => label.Overflows || IsTiny(label) || label.LacksGlyph || IsUnknown(label))
        .Select(label => $"{where} {label.Transform.GetScenePath()}: {label.Text}");

    /// <summary>
    /// A font drawn at 28 under a magnification of 0.5 comes to exactly 14 and passes, while 20
    /// under the same magnification comes to 10 and is a fault.
    /// </summary>
    private static bool IsTiny(Label label) => label.DrawnFontSize * label.Magnification < SmallestText;

    /// <summary>
    /// Case is ignored because a label in uppercase mode would show the marker in capitals.
    /// </summary>
    private static bool IsUnknown(Label label) => label.Text.Contains("[no code]", StringComparison.OrdinalIgnoreCase);
}
