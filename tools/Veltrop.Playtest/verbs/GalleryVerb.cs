/*
 * Turns tours into PNG files, one for each sight. The sections are gone through in order, each
 * tour is played in a game of its own, and the walk and the painter take turns: the walk runs to
 * its next sight and halts, the frame is captured, and only then does the walk go on. The section
 * and the sight together form the file's name.
 */
using System.CommandLine;

namespace Veltrop.Playtest;

/// <summary>Follows every tour, and saves what the real renderer draws at each sight.</summary>
internal sealed class GalleryVerb : Verb
{
    private static readonly Vector2Int DefaultSize = new(540, 960);

    /// <summary>
    /// The keys serve three purposes: the order of the pictures, the start of their file names, and
    /// the values that --only accepts.
    /// </summary>
    private static readonly OrderedDictionary<string, IEnumerable<Tour>> Sections = new()
    {
        ["screen"] = ScreenTours.All,
        ["hazard"] = [BoardTours.Hazards],
        ["theme"] = BoardTours.ByTheme,
        ["skin"] = [SkinTours.Wardrobe],
    };

    private readonly Option<DirectoryInfo> _out;
    private readonly Option<string> _language;
    private readonly Option<Vector2Int?> _size;
    private readonly Option<string> _only;

    public GalleryVerb() : base("gallery", "Save a picture of every screen, hazard, theme and skin.")
    {
        _out = Added<DirectoryInfo>(
            new("--out") { HelpName = "DIR", Description = "The folder for the PNG files.", Required = true });
        _language = Added<string>(
            new("--language") { Description = "The device's language.", DefaultValueFactory = _ => "en" });
        _size = Added<Vector2Int?>(new("--size")
        {
            HelpName = "WxH",
            Description = "The size of the pictures; 540x960 unless given.",
            CustomParser = LaunchOptions.ParseSize,
        });
        _only = Added<string>(new("--only") { Description = "Leave out the other sections." });
        _language.AcceptOnlyFromAmong([.. Texts.Tags.Values]);
        _only.AcceptOnlyFromAmong([.. Sections.Keys]);
    }

    protected override void Run(ParseResult line, int seed, Report report)
    {
        var folder = line.GetRequiredValue(_out);
        var (language, size) = (line.GetRequiredValue(_language), line.GetValue(_size) ?? DefaultSize);
        // Drawn once from the seed and given to all tours, so that their clocks start at the same
        // moment whichever sections are chosen.
        var start = GameSetup.Seeded(new(seed)).Start;
        var pictures = 0;
        // The hidden window is there for the renderer and keeps the default size; the size asked
        // for goes into each tour's setup.
        using var window = new GameWindow(DefaultSize, isHidden: true);
        folder.Create();

        // With --only the list has that one section, and otherwise all of them.
        foreach (var section in line.GetValue(_only) is { } only ? [only] : Sections.Keys.ToArray())
        {
            foreach (var tour in Sections[section])
            {
                var setup = tour.SetupFor(language, size) with { Start = start };
                report.Play(tour.Name, setup, game => Follow(game, tour, section));
            }
        }

        report["pictures"] = pictures;

        void Follow(HeadlessGame game, Tour tour, string section)
        {
            using var painter = new FramePainter();
            // Asking for the next sight is what moves the game on, so the frame stands still while
            // it is saved.
            foreach (var sight in tour.Walk(game))
            {
                painter.Capture().SavePng(Path.Combine(folder.FullName, $"{section}-{sight}.png"));
                report.ShowProgress($"{++pictures} pictures; the last is {section}-{sight}");
            }
        }
    }
}
