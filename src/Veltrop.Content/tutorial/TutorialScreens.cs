namespace Veltrop.Content;

/// <summary>The tutorial's two windows. Any click, and any key that the round uses, goes on.</summary>
public static class TutorialScreens
{
    /// <summary>Long enough for a double click not to skip a card unread.</summary>
    private const float InputDelay = 0.35f;

    /// <param name="beneath">What a picture may pass its tap on to.</param>
    public static SceneObject Build(Raycaster beneath) =>
        ScreenCanvas("Tutorial", UiLayers.Tutorial).Holding(Pictures(beneath), Speech());

    private static SceneObject Pictures(Raycaster beneath)
    {
        SceneObject[] pictures = [.. Enum.GetValues<Lessons.Picture>().Select(TutorialPictures.Of)];
        var window = Tappable("Tutorial picture", out var tap, pictures);

        // The pictures sleep until they are needed, which spares every later run their animations.
        foreach (var picture in pictures)
        {
            picture.Inactive();
            window.Require<Window>().Opened.Add(() => picture.SetActive(true));
        }

        return window.With(new TutorialImageWindow
        {
            OpenSound = UiSounds.Pop,
            CloseWindowButton = tap,
            OtherRaycasters = [beneath],
            images = [.. pictures.Select(picture => picture.Add(new CanvasGroup { Alpha = 0f }))],
        });
    }

    private static SceneObject Speech()
    {
        var onward = TutorialPictures.Onward();
        var text = Paragraph().With(new DialogTextAnimation { Arrow = onward, characterPerSecond = 45f });
        var card = TutorialPictures.Card(
            "tutorial.collapse.title", TutorialPictures.Collapse(), text, Row("Footer", 20f).Holding(onward));
        return Tappable("Tutorial speech", out var tap, card)
            .With(new TutorialDialogWindow { OpenSound = UiSounds.Pop, CloseWindowButton = tap, Text = text.Label });
    }

    private static SceneObject Tappable(string name, out Button tap, params ReadOnlySpan<SceneObject> content)
    {
        var anywhere = Element(
            "Go on", new DisableWhenWindowClosedBehaviour(), new ShowDelayed { ShowAfterSeconds = InputDelay })
            .AcrossWindow()
            .OnKeys(Key.Space, Key.Enter, Key.Left, Key.A, Key.F, Key.Right, Key.D, Key.J);
        tap = anywhere.Add(new Button());

        // Escape is held even during the delay: the pause dialogue would set the round going beneath the lesson.
        var escape = Element("Escape", new Button { action = tap.Submit }).Sized(0f, 0f).AsBackKey(BackPriority.Popup);

        // Without a fade, so that the dimmer does not flicker from one card to the next.
        return Element(name, new CanvasGroup(), new Window())
            .Holding([Dimmer(opacity: 0.5f), .. content, escape, anywhere]);
    }
}
