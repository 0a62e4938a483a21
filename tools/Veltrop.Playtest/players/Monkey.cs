/*
 * Drives a HeadlessGame frame by frame with random input and disturbances. Each PlayFrame rolls
 * the mishaps, then lets a CarefulPlayer think or rolls the inputs, and last steps the game. What
 * is held, unfocused or minimised is remembered between frames, so that LetGo can undo it. Chance
 * comes from the Rng passed in, which also seeds the CarefulPlayer.
 */
namespace Veltrop.Playtest;

/// <summary>
/// Does to a game whatever a user and a device can do, in any order. It plays well in spells, so that it also gets to
/// wins, revives and unlocks.
/// </summary>
public sealed class Monkey
{
    /// <summary>
    /// Backquote is tapped by a rarer entry of its own in _inputs, so it is never left held.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Backquote)];

    private readonly HeadlessGame _game;
    private readonly Rng _rng;
    private readonly (int OneIn, Action Act)[] _inputs;
    private readonly (int OneIn, Action Act)[] _mishaps;
    private readonly HashSet<Key> _heldKeys = [];
    /// <summary>
    /// Set during a spell of good play. A mishap switches it on or off, so a spell lasts about 700
    /// frames on average.
    /// </summary>
    private CarefulPlayer? _skill;
    private bool _isPointerHeld;
    private bool _hasFocus = true;
    private bool _isMinimised;

    public Monkey(HeadlessGame game, Rng rng)
    {
        (_game, _rng) = (game, rng);

        // Each is done in about one frame of so many.
        _inputs =
        [
            (25, PressSomeButton),
            (40, () => TogglePointer(AnyPoint())),
            (6, () => Input.PointerMove(AnyPoint())),
            (200, () => Input.Wheel(rng.Range(-3f, 3f))),
            (15, () => Tap(rng.Pick(Keys))),
            (100, () => ToggleKey(rng.Pick(Keys))),
            (100, () => Input.Text((char)rng.Range(' ', '~'))),
            (5000, () => Tap(Key.Backquote)),
        ];
        _mishaps =
        [
            (700, () => _skill = _skill is null ? new(game, rng.Range(0, int.MaxValue)) : null),
            (1200, () => Runtime.ReportFocus(_hasFocus = !_hasFocus)),
            (2500, () => Runtime.ReportPause(_isMinimised = !_isMinimised)),
            (3000, () => Runtime.ScreenSize = new(rng.Range(180, 1400), rng.Range(180, 1400))),
            (20_000, () => game.Host.Clock.Advance(TimeSpan.FromHours(rng.Range(1, 60)))),
            (1500, () => BreakServices(share: 0.25f)),
            (15_000, AdoptCloudCopy),
        ];
    }

    public int Adoptions { get; private set; }

    private Runtime Runtime => _game.Host.Runtime;
    private InputQueue Input => _game.Host.Input;

    public void PlayFrame()
    {
        // Rolled during skilled play too, or a spell could end only outside gameplay.
        Roll(_mishaps);
        if (_skill is not null && _game.State == GameState.Gameplay && Time.Scale > 0f)
            _skill.Think();
        else
            Roll(_inputs);

        // One draw picks the frame length: 0.2% of frames last zero seconds, 0.3% up to 2 seconds,
        // 19.5% are uneven and the other 80% regular.
        _game.Step(_rng.Value() switch
        {
            < 0.002f => 0f,
            < 0.005f => _rng.Range(0.05f, 2f),
            < 0.2f => _rng.Range(0.002f, 0.05f),
            _ => HeadlessHost.FrameLength,
        });
    }

    /// <summary>Releases everything, gives the focus back and mends the services.</summary>
    public void LetGo()
    {
        if (_isPointerHeld)
            TogglePointer(AnyPoint());
        // Goes over a copy, because ToggleKey removes the key from the set.
        foreach (var key in _heldKeys.ToList())
            ToggleKey(key);
        Runtime.ReportPause(_isMinimised = false);
        Runtime.ReportFocus(_hasFocus = true);
        // No draw falls below a share of 0, so each service is set to work.
        BreakServices(share: 0f);
    }

    /// <summary>
    /// Entries are rolled independently, so one frame may bring several acts or none; an entry of
    /// 25 acts with a chance of 1 in 25.
    /// </summary>
    private void Roll((int OneIn, Action Act)[] table)
    {
        foreach (var (oneIn, act) in table)
        {
            if (_rng.Range(0, oneIn) == 0)
                act();
        }
    }

    private Vector2 AnyPoint() => new(_rng.Range(0, App.ScreenSize.X), _rng.Range(0, App.ScreenSize.Y));

    private void PressSomeButton()
    {
        // With the pointer already down, the first toggle would lift it instead of pressing the
        // button.
        if (_isPointerHeld || Scenes.FindAll<Button>().FindAll(button => button.IsUsable) is not [_, ..] buttons)
            return;

        var point = _rng.Pick(buttons).Rect.PointAt(new(0.5f));
        TogglePointer(point);
        TogglePointer(point);
    }

    private void TogglePointer(Vector2 point)
    {
        _isPointerHeld = !_isPointerHeld;
        if (_isPointerHeld)
            Input.PointerDown(point);
        else
            Input.PointerUp(point);
    }

    /// <summary>
    /// A free key is pressed and released, a held one only released, so the key is up afterwards
    /// either way.
    /// </summary>
    private void Tap(Key key)
    {
        ToggleKey(key);
        if (_heldKeys.Contains(key))
            ToggleKey(key);
    }

    private void ToggleKey(Key key)
    {
        if (_heldKeys.Add(key))
        {
            Input.KeyDown(key);
            return;
        }

        _heldKeys.Remove(key);
        Input.KeyUp(key);
    }

    /// <summary>
    /// Each service draws for itself and is set either way, so a later call can also mend what an
    /// earlier one broke.
    /// </summary>
    private void BreakServices(float share)
    {
        var platform = _game.Platform;
        platform.Ads.Failing = Breaks() ? AdKinds.Interstitial | AdKinds.Rewarded | AdKinds.Banner : default;
        platform.Analytics.FailsToConnect = Breaks();
        platform.GameService.RefusesSignIn = Breaks();
        platform.SavedGames.IsOffline = Breaks();
        platform.Http.Fails = Breaks();
        platform.Files.Before = Breaks() ? FailOften : null;
        _game.Host.HoldsWork = Breaks();

        bool Breaks() => _rng.Value() < share;
    }

    private void FailOften(FileOperation operation, string path)
    {
        if (_rng.Value() < 0.3f)
            throw new InjectedFailure();
    }

    private void AdoptCloudCopy()
    {
        if (_game.State == GameState.None)
            return;

        Scenes.Find(MainScene.Name)!.Container.Resolve<CloudSaveService>().ConfirmSync(isLocal: false);
        Adoptions++;
    }
}
