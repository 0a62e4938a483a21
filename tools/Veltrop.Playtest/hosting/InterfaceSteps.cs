namespace Veltrop.Playtest;

/// <summary>Sees and clicks the interface as a player would. Elements go by name, or as "Menu/Skins".</summary>
public static class InterfaceSteps
{
    extension(HeadlessGame game)
    {
        /// <summary>The labels that can be seen, on all canvases.</summary>
        public IEnumerable<Label> VisibleLabels => Scenes.FindAll<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0f, Text.Length: > 0 } && IsVisible(label.Owner));

        /// <summary>Whether a label that can be seen has this text.</summary>
        public bool Shows(string text) => game.VisibleLabels.Any(label => label.Text == text);

        public bool IsOpen(string window) => Find<Window>(window).Any(found => found.IsActive);

        /// <summary>Clicks the visible button with this name or text. Whatever covers it gets the click.</summary>
        public void Press(string button)
        {
            var named = Find<Button>(button).Where(found => IsVisible(found.Owner));
            var labelled = game.VisibleLabels.Where(label => label.Text == button)
                .Select(label => label.Owner.GetInParents<Button>());
            var target = named.Concat(labelled).LastOrDefault(found => found is not null)
                ?? throw new InvalidOperationException($"No button '{button}' is to be seen.");
            game.Click(target.Rect.PointAt(new(0.5f)));
        }
    }

    private static IEnumerable<T> Find<T>(string path) where T : Component => Scenes.FindAll<T>().Where(found =>
        path.Split('/') is [.. var above, var name]
        && found.Owner.Name == name
        && above.All(found.Transform.GetScenePath().Split('/').Contains));

    private static bool IsVisible(SceneObject element) =>
        element.IsActive
        && element.Get<CanvasGroup>() is null or { Alpha: > 0f }
        && (element.Transform.Parent is not { } parent || IsVisible(parent.Owner));
}
