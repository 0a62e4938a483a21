/*
 * Serves lists of promoted games and their icons from a loopback server and checks which icons the
 * menu shows, what lands in the cache and what is logged. List and Game build a list, Serve puts
 * it online, and VisitMenu boots a game, clicks the icon at each return to the menu and names the
 * pages that opened. Server and data folder last for the whole test, so a second VisitMenu acts as
 * a restart that finds the first one's cache. Tests about timing boot a game or host themselves
 * and hold back its background work with HoldsWork and FinishWork.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Veltrop.Game.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private static readonly byte[] GreyJpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDACgcHiMeGSgjISMtKygwPGRBPDc3PHtYXUlkkYCZlo+AjIqgtObDoKrarYqMyP/L2u71////m8H"
        + "////6/+b9//j/wAALCAAIAAgBAREA/8QAFAABAAAAAAAAAAAAAAAAAAAABP/EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEAAD8AA//Z");

    private readonly LoopbackServer _server = new();
    private readonly TemporaryFolder _folder = new();

    public CrossPromotionTests()
    {
        _server.Pages["/icon"] = GreyJpeg;
        _server.Pages["/text"] = "no picture"u8.ToArray();
    }

    /// <summary>
    /// The folder need not exist yet, so a test that plants a file here creates it first.
    /// </summary>
    private string Cache => _folder.PathOf("crosspromocache");

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_icon_goes_round_the_other_games_that_have_a_picture_and_comes_from_the_cache_offline()
    {
        // Two of the five can be shown: the second entry is the running game itself, "gone" has no
        // page and "bad" serves text instead of a picture.
        Serve(List(
            1,
            100,
            Game("Ab.Cd-Ef_2"),
            Game("com.veltrop.game"),
            Game("gone", "/404"),
            Game("bad", "/text"),
            Game("b")));

        Assert.Equal("Ab.Cd-Ef_2 b Ab.Cd-Ef_2", VisitMenu(3));
        Assert.Equal("/list?platform=droid", _server.Requests.First());
        // The file name is the id in lower case without its punctuation: "Ab.Cd-Ef_2" becomes
        // "abcdef2".
        Assert.Equal(GreyJpeg, File.ReadAllBytes(Path.Combine(Cache, "abcdef2.jpg")));

        // From here each request is answered with 404, so whatever shows must come from the cache.
        _server.Pages.Clear();
        _server.Requests.Clear();
        List<string> errors = [];
        var listWrites = new ListWrites();
        var opened = VisitMenu(2, errors, listWrites.Watch).Split(' ');
        // Sorted, because the test leaves open which game comes first after a restart.
        Assert.Equal(["Ab.Cd-Ef_2", "b"], opened.Order(StringComparer.Ordinal));
        // The two icons in the cache are not asked for again; the two that failed before are tried
        // once more.
        Assert.Equal(["/list?platform=droid", "/404", "/text"], _server.Requests);
        // Nothing new was learned, so the cached list is not written again.
        Assert.Equal(0, listWrites.Count);
        // The list and the two icons without a file.
        Assert.Equal(3, errors.Count(error => error.Contains("is not downloaded: ") && error.Contains("404")));
        // The closing quote is left out because the logged address goes on with "?platform=droid".
        var list = $"The promoted games' list from '{_server.AddressOf("/list")}";
        Assert.Contains(errors, error => error.StartsWith(list, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(100, 2, 100, "old")]
    [InlineData(100, 3, 100, "new")]
    [InlineData(100, 3, 101, "old")]
    [InlineData(99, 1, 100, "new")]
    [InlineData(99, 3, 101, "")]
    public void The_cached_list_gives_way_only_to_a_newer_one_of_a_known_format(
        int cachedFormat, int onlineVersion, int onlineFormat, string shown)
    {
        // The cached list is version 2. An equal version does not replace it and version 3 does,
        // unless its format is 101. A cached list of format 99 counts for nothing, so even version
        // 1 takes its place, and with neither format known nothing shows.
        Serve(List(2, cachedFormat, Game("old")));
        VisitMenu();

        Serve(List(onlineVersion, onlineFormat, Game("new")));

        Assert.Equal(shown, VisitMenu());
        // The old game's picture stays on disk just as long as its list is the one in use.
        Assert.Equal(shown == "old", File.Exists(Path.Combine(Cache, "old.jpg")));
    }

    [Theory]
    [InlineData("""{"formatVersion":100,"gamesCount":1,"games":[{"bundle_id":""")]
    [InlineData("""{"formatVersion":"100","games":{}}""")]
    [InlineData(
        """{"formatVersion":100,"gamesCount":9,"games":[null,{"bundle_id":null,"cached":true,"local_file":null}]}""")]
    [InlineData("""{"formatVersion":100,"gamesCount":-1,"games":null}""")]
    [InlineData("""{"formatVersion":100,"gamesCount":1,"games":[{"bundle_id":"\ud800"}]}""")]
    [InlineData("null")]
    [InlineData("\0\u00ff")]
    public void A_damaged_list_shows_nothing_and_in_the_cache_does_not_keep_a_sound_one_out(string damaged)
    {
        Serve(damaged);
        Assert.Equal("", VisitMenu());

        // Planted by hand, since the visit above need not have cached the damaged list. The sound
        // list then has to win with no more than version 1.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Cache).FullName, "gamesInfo.json"), damaged);
        Serve(List(1, 100, Game("sound")));
        Assert.Equal("sound", VisitMenu());
    }

    [Fact]
    public void No_damage_to_the_lists_online_and_in_the_cache_keeps_a_sound_list_from_showing_next()
    {
        var whole = List(1, 100, Game("a"), Game("b", localFile: "b.jpg"));
        string[] snippets = ["", "null", "[]", "{}", "\"", "\\ud800", "1e400", "-1", "99", "\"../b.jpg\"", "true"];
        // The fixed seed repeats the same damage in each run. The generator runs on, so the online
        // and the cached copy are damaged differently.
        var rng = new Rng(3);
        var cached = Path.Combine(Directory.CreateDirectory(Cache).FullName, "gamesInfo.json");

        for (var i = 0; i < 15; i++)
        {
            Serve(Damage.Splice(whole, rng, snippets));
            File.WriteAllText(cached, Damage.Splice(whole, rng, snippets));
            VisitMenu(2);

            // Damage can leave a high version in the cache, for instance 199 if "99" lands behind
            // the 1, so the sound list carries the highest number there is.
            Serve(List(int.MaxValue, 100, Game("sound")));
            Assert.Equal("sound", VisitMenu());
        }
    }

    [Fact]
    public void A_list_can_neither_show_a_file_outside_the_cache_nor_open_anything_but_a_web_page()
    {
        // This is a sound picture, so it stays hidden because of where it lies and not because it
        // cannot be decoded.
        var outside = _folder.PathOf("private.jpg");
        File.WriteAllBytes(outside, GreyJpeg);
        // Four ways out of the cache: a relative path, an absolute path, a file address for the
        // icon, and a file address for the page behind a good icon.
        Serve(List(
            1,
            100,
            Game("up", "/404", localFile: "../private.jpg"),
            Game("rooted", "/404", localFile: outside),
            new { bundle_id = "icon", url = "https://example.com/icon", icon_url = new Uri(outside) },
            new { bundle_id = "link", url = new Uri(outside), icon_url = _server.AddressOf("/icon") }));

        Assert.Equal("", VisitMenu(4));

        // Now the server itself points to the file, so ordinary web addresses lead there too.
        _server.RedirectsTo = new Uri(outside).AbsoluteUri;
        Assert.Equal("", VisitMenu(4));
    }

    [Fact]
    public void The_remote_switch_keeps_the_icon_away()
    {
        Serve(List(1, 100, Game("other")));
        // Written before VisitMenu boots the game, which finds it in its data folder.
        File.WriteAllText(_folder.PathOf(LocalRemoteSettings.FileName), """{"showCrosspromo": false}""");

        Assert.Equal("", VisitMenu());
    }

    [Fact]
    public void An_icon_of_more_than_1024_pixels_a_side_is_skipped_like_one_that_is_no_picture()
    {
        // One pixel over the limit is refused, while a picture exactly at the limit takes both
        // turns.
        _server.Pages["/large"] = GreyPng.OfSide(Quillmere.View.LargestIconSide + 1);
        _server.Pages["/largest"] = GreyPng.OfSide(Quillmere.View.LargestIconSide);
        Serve(List(1, 100, Game("large", "/large"), Game("largest", "/largest")));

        Assert.Equal("largest largest", VisitMenu(2));
    }

    [Fact]
    public void An_icon_that_would_take_more_memory_than_its_pixels_need_is_skipped_with_an_error()
    {
        // The width and height of 1×1 are well within the limit on sides, so the refusal has to
        // come from the 64 << 20, or 67,108,864, given for the data.
        _server.Pages["/inflating"] = GreyPng.Of(1, 1, 64L << 20);
        var cached = Directory.CreateDirectory(Cache).FullName;
        // The file starts with a sound picture, but the zeros behind it make it longer than
        // LargestIconFile, so its length alone rules it out.
        byte[] longFile = [.. GreyPng.OfSide(1), .. new byte[Quillmere.View.LargestIconFile]];
        File.WriteAllBytes(Path.Combine(cached, "long.jpg"), longFile);
        Serve(List(1, 100, Game("inflating", "/inflating"), Game("long", "/404", localFile: "long.jpg"), Game("b")));

        List<string> errors = [];
        Assert.Equal("b b", VisitMenu(2, errors));
        // One error for each refused icon over two menus. "long" adds no download error, although
        // its address would answer 404.
        Assert.Equal(2, errors.Count);
        Assert.Contains(errors, inflating => inflating.Contains("1×1 pixels"));
        Assert.Contains(errors, tooLong => tooLong.Contains("long.jpg"));
    }

    [Fact]
    public void Each_icon_that_is_refused_or_fails_to_download_says_so_in_one_line_with_its_address_and_the_reason()
    {
        // Maps each path to the bytes served there and to words that the error about it must
        // contain. Several entries sit just past a limit: one scan too many, one byte too many, or
        // the last byte missing.
        var lying = new Dictionary<string, (byte[] File, string Reason)>
        {
            ["/tga"] = ([0, 0, 2, .. new byte[9], 0, 4, 0, 4, 32, 0, .. new byte[64]], "neither a PNG nor a JPEG"),
            ["/cgbi"] = (GreyPng.ReadAsRawDeflate(1 << 20), "CgBI chunk"),
            ["/scans"] = (ProgressiveJpeg.Of(64, 64, Texture.MostScans + 1), $"more than {Texture.MostScans} scans"),
            ["/huge"] = (ProgressiveJpeg.Of(65535, 65535), "65535×65535 pixels"),
            ["/cut"] = (GreyJpeg[..^1], "cut off"),
            ["/endless"] = (new byte[Quillmere.View.LargestIconFile + 1], "not downloaded"),
        };
        foreach (var (path, (file, _)) in lying)
            _server.Pages[path] = file;
        // The id is the path without its slash, so "/tga" gives "tga". "b" is the one icon that
        // can be shown.
        Serve(List(1, 100, [.. lying.Keys.Select(path => Game(path[1..], path)), Game("gone", "/404"), Game("b")]));

        List<string> errors = [];
        Assert.Equal("b b", VisitMenu(2, errors));

        // The extra one is "gone". This has to be counted before "/404" joins the dictionary on
        // the next line. Two menus were visited, so a refused icon is not reported again at the
        // second.
        Assert.Equal(lying.Count + 1, errors.Count);
        lying["/404"] = ([], "is not downloaded: Response status code does not indicate success: 404");
        foreach (var (path, (_, reason)) in lying)
        {
            // The quotes around the address make it match as a whole, not as the start of a longer
            // one.
            var line = Assert.Single(errors, error => error.Contains($"'{_server.AddressOf(path)}'"));
            Assert.Contains(reason, line);
            Assert.DoesNotContain('\n', line);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_icon_is_decoded_once_and_then_shown_in_turn_at_every_return_to_the_menu_without_waiting_for_work(
        int games)
    {
        Serve(List(1, 100, [.. Enumerable.Range(0, games).Select(i => Game($"g{i}"))]));
        using var game = HeadlessGame.Boot(
            new() { DataFolder = _folder.FullName, CrossPromoAddress = _server.AddressOf("/list") });
        var background = Assert.Single(Scenes.FindAll<Crosspromo>()).Background.Require<Image>();
        game.Enter(GameState.PreGameplay);
        List<Sprite?> icons = [background.Sprite];
        // Goes round once, so that each icon has been shown and decoded before the work is held.
        while (icons.Count < games)
        {
            game.GiveUpRound();
            icons.Add(background.Sprite);
        }

        Assert.Equal(8, icons[0]?.Texture.Width);
        Assert.Equal(games, icons.Distinct().Count());
        // With no background work finishing, a sprite that had to be decoded anew could not
        // appear. The last icon on show was the final one of the round, so the turn starts over at
        // icons[0].
        game.Host.HoldsWork = true;
        for (var i = 0; i < 4; i++)
        {
            game.GiveUpRound();
            Assert.Same(icons[i % games], background.Sprite);
        }

        game.Host.HoldsWork = false;
    }

    [Fact]
    public void The_next_icon_and_the_list_are_written_beside_the_frames()
    {
        Serve(List(1, 100, Game("g0"), Game("g1")));
        using var game = HeadlessGame.Boot(
            new() { DataFolder = _folder.FullName, CrossPromoAddress = _server.AddressOf("/list") });
        var (icon, list) = (Path.Combine(Cache, "g1.jpg"), Path.Combine(Cache, "gamesInfo.json"));
        // Held before the menu is entered, so each FinishWork below lets through just the work
        // queued up to then.
        game.Host.HoldsWork = true;
        game.Enter(GameState.PreGameplay);

        game.Host.FinishWork();
        game.RunFrames(3);
        // The frames have taken the finished work, but writing the icon is work of its own and
        // waits for the next FinishWork.
        Assert.False(File.Exists(icon));
        game.Host.FinishWork();
        Assert.True(File.Exists(icon));

        game.RunFrames(3);
        // The list is already on disk but does not name the new icon. It is written again after
        // the icon's file, so it does not name a file that is still to come.
        Assert.DoesNotContain("g1.jpg", File.ReadAllText(list));
        game.Host.FinishWork();
        Assert.Contains("g1.jpg", File.ReadAllText(list));
        game.Host.HoldsWork = false;
    }

    [Fact]
    public void Icons_are_decoded_beside_the_frames_which_only_take_what_the_work_made()
    {
        using var host = new HeadlessHost { HoldsWork = true };
        var (icon, text) = (_folder.PathOf("icon.jpg"), _folder.PathOf("text.jpg"));
        // The file holds a PNG under a .jpg name and is still accepted below, so the content
        // decides and not the extension.
        File.WriteAllBytes(icon, GreyPng.OfSide(Quillmere.View.LargestIconSide));
        File.WriteAllText(text, "no picture");
        List<string> refused = [];
        var view = new Quillmere.View(new LocalFiles(), (path, _) => refused.Add(path));

        // True here means that the picture is not known to be bad: decoding has yet to run. Once
        // it has failed, the same call returns false.
        Assert.True(view.UpdateImage(text));
        view.Prepare(icon);
        host.RunFrames(3);
        Assert.True(view.IsDecoding(icon) && view.IsDecoding(text));

        host.FinishWork();
        // The work is done, but its result counts from the next frame on: until then both the
        // state and the report of the refusal stay as they were.
        Assert.True(view.IsDecoding(icon) && refused.Count == 0);
        host.Step();
        Assert.False(view.IsDecoding(icon) || view.IsDecoding(text));
        Assert.Equal([text], refused);
        Assert.False(view.UpdateImage(text));
        Assert.True(view.UpdateImage(icon));
    }

    [Fact]
    public void Only_the_icon_on_show_and_the_next_one_are_fetched_and_kept_decoded_however_many_games_take_turns()
    {
        const int games = 6;
        // Each icon is as wide as its number, so the width of the texture on show tells which game
        // it belongs to.
        foreach (var side in Enumerable.Range(1, games))
            _server.Pages[$"/side{side}"] = GreyPng.OfSide(side);
        Serve(List(1, 100, [.. Enumerable.Range(1, games).Select(side => Game($"g{side}", $"/side{side}"))]));
        using var game = HeadlessGame.Boot(
            new() { DataFolder = _folder.FullName, CrossPromoAddress = _server.AddressOf("/list") });
        var background = Assert.Single(Scenes.FindAll<Crosspromo>()).Background.Require<Image>();

        List<(int Side, WeakReference<Texture> Icon)> shown = [];
        // The counter may already stand above zero, so the test compares the difference.
        var releases = Graphics.UnusedAssetReleases;
        for (var i = 0; i < 2 * games; i++)
        {
            game.GiveUpRound();
            shown.Add(ShownIcon(background));
            // The first menu fetches the icon on show and the one after it, and no more.
            if (i == 0)
                Assert.Equal(2, _server.Requests.Count(request => request.StartsWith("/side")));
        }

        var sides = shown.Select(icon => icon.Side).ToArray();
        // Each side is followed by the next and 6 by 1, since 6 % 6 + 1 = 1. Which one comes first
        // is left open.
        Assert.Equal(sides[1..], sides[..^1].Select(side => side % games + 1));
        // Twelve visits fetch each of the six icons once; the second time round they come from the
        // cache.
        Assert.Equal(games, _server.Requests.Count(request => request.StartsWith("/side")));
        // Between 11 and 12 releases for 12 visits: one for each change of icon, with the first
        // visit free to cause one or not.
        Assert.InRange(Graphics.UnusedAssetReleases - releases, 2 * games - 1, 2 * games);
        // The second collection takes the objects whose finalizers had to run after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Of twelve textures shown, the one on display is left. The next icon was also shown six
        // visits earlier, but as another texture, so an old copy kept alive would make this fail.
        Assert.Single(shown, icon => icon.Icon.TryGetTarget(out _));
    }

    [Theory]
    [InlineData("deep", "the maximum configured depth of 64 has been exceeded", false)]
    [InlineData("gzip", "compressed with gzip", false)]
    [InlineData("""{"formatVersion":"100"}""", "could not be converted", false)]
    [InlineData("deep", "the maximum configured depth of 64 has been exceeded", true)]
    [InlineData("gzip", "compressed with gzip", true)]
    public void A_list_that_cannot_be_read_is_told_in_one_line_with_its_address_and_the_reason(
        string list, string reason, bool isCached)
    {
        const int depth = 100_000;
        // Opens and closes 100,000 nested arrays, far past the reader's depth limit of 64.
        var deep = $$"""{"formatVersion":100,"deep":{{new string('[', depth)}}{{new string(']', depth)}}}""";
        byte[] body = list switch
        {
            "deep" => Encoding.UTF8.GetBytes(deep),
            "gzip" => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, .. Enumerable.Range(0, 256).Select(i => (byte)i)],
            _ => Encoding.UTF8.GetBytes(list),
        };
        var cached = Path.Combine(Directory.CreateDirectory(Cache).FullName, "gamesInfo.json");
        // With the damage in the cache, no list is online, so the game also logs a failed
        // download. The filter on "is not downloaded" below leaves that line out.
        if (isCached)
            File.WriteAllBytes(cached, body);
        else
            _server.Pages["/list"] = body;

        List<string> errors = [];
        Assert.Equal("", VisitMenu(1, errors));

        var line = Assert.Single(errors, error => !error.Contains("is not downloaded"));
        var source = isCached ? $"'{cached}' is ignored" : $"from '{_server.AddressOf("/list")}";
        Assert.StartsWith($"The promoted games' list {source}", line);
        Assert.Contains(reason, line, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void A_list_of_a_hundred_thousand_entries_costs_what_its_first_games_cost_and_says_so_once()
    {
        const int entries = 100_000;
        var beyond = Quillmere.GamesInfo.MostGames;
        // Positions count from 0, so the entry at MostGames is the first one past the limit. It is
        // a complete game, so reading one entry too many would show it, while the empty objects in
        // between show nothing.
        var games = Enumerable.Range(0, entries)
            .Select(i => i switch { 0 => Game("first"), _ when i == beyond => Game("beyond"), _ => new { } });
        var list = JsonSerializer.Serialize(new { version = 1, formatVersion = 100, gamesCount = entries, games });
        Serve(list);
        var listWrites = new ListWrites();

        List<string> errors = [];
        Assert.Equal("first first", VisitMenu(2, errors, listWrites.Watch));

        Assert.Equal(["/list?platform=droid", "/icon"], _server.Requests);
        Assert.Contains($"more than {beyond} games", Assert.Single(errors));
        // The number of writes does not grow with the number of entries.
        Assert.Equal(2, listWrites.Count);

        // With the server empty, the next start has to find the first game in what was cached.
        _server.Pages.Clear();
        Assert.Equal("first", VisitMenu(1, [], (_, _) => { }));
    }

    [Fact]
    public void A_list_that_would_grow_past_what_the_next_start_reads_is_not_kept_and_says_so_once()
    {
        var growing = new
        {
            bundle_id = "a",
            name = new string('<', 400_000),
            url = "https://example.com/a",
            icon_url = _server.AddressOf("/icon"),
        };
        // Sent as it stands, each character grows to six when the list is written back.
        Serve(List(1, 100, growing, Game("b")).Replace(@"\u003C", "<"));
        List<string> errors = [];

        // Both clicks opened a page, although the list could not be kept: an empty result would
        // split into one part, not two.
        Assert.Equal(2, VisitMenu(2, errors).Split(' ').Length);

        Assert.Contains("is not kept", Assert.Single(errors));
        var cached = new FileInfo(Path.Combine(Cache, "gamesInfo.json"));
        // There may be no file at all, but one that exists must be short enough for the next start
        // to read.
        Assert.True(!cached.Exists || cached.Length <= Quillmere.GamesInfoDataCache.LargestList);
    }

    [Fact]
    public void A_file_where_the_cache_belongs_costs_one_line_and_the_menu_goes_on()
    {
        // A file already has the name of the cache folder, so the folder cannot be created and no
        // icon can be kept.
        File.WriteAllText(Cache, "not a folder");
        Serve(List(1, 100, Game("a"), Game("b")));
        List<string> errors = [];

        Assert.Equal("", VisitMenu(2, errors));

        // A single line stands for the whole failure, despite two games and two menus.
        Assert.Contains(Cache, Assert.Single(errors));
        Assert.DoesNotContain('\n', errors[0]);
        Assert.Equal("not a folder", File.ReadAllText(Cache));
    }

    [Fact]
    public void A_download_that_is_too_large_or_never_answered_ends_as_an_error_in_words_of_ours()
    {
        using var host = new HeadlessHost();
        // Port 0 lets the system pick a free port. Nothing accepts the connection, so a request to
        // it gets no answer.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();

        using var tooLarge = new LocalHttpClient { ByteLimit = 20 }.Get($"{_server.AddressOf("/icon")}");
        using var unanswered = new LocalHttpClient { TimeLimit = TimeSpan.FromMilliseconds(1) }
            .Get($"http://{mute.LocalEndpoint}");
        host.Step();

        Assert.All(
            [tooLarge, unanswered], download => Assert.True(download is { IsDone: true, Error: not null, Body: [] }));
        // The limit of 1 millisecond appears in the message as 0.001 s.
        Assert.Equal(("it is larger than 20 bytes", "it did not come within 0.001 s"), (tooLarge.Error, unanswered.Error));
    }

    // Kept apart, so that the test holds no reference to the texture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (int Side, WeakReference<Texture> Icon) ShownIcon(Image background) =>
        background.Sprite is { Texture: var texture } ? (texture.Width, new(texture)) : (0, new(null!));

    /// <summary>
    /// The member names become the JSON keys, so renaming one changes the list that the game reads.
    /// The version comes before the format version, and both are plain integers that are easily
    /// swapped.
    /// </summary>
    private static string List(int version, int formatVersion, params object[] games) =>
        JsonSerializer.Serialize(new { version, formatVersion, gamesCount = games.Length, games });

    /// <summary>
    /// The id is also the last part of the page's address, from which VisitMenu reads it back.
    /// Naming a local file marks the entry as cached already.
    /// </summary>
    private object Game(string id, string icon = "/icon", string localFile = "") => new
    {
        bundle_id = id,
        url = $"https://example.com/{id}",
        icon_url = _server.AddressOf(icon),
        cached = localFile.Length > 0,
        local_file = localFile,
    };

    /// <summary>
    /// Replaces the list that was online before; a game sees the new one when it next asks.
    /// </summary>
    private void Serve(string list) => _server.Pages["/list"] = Encoding.UTF8.GetBytes(list);

    /// <summary>
    /// Runs the game, clicks the icon at each return to the menu, and names the games that opened. The errors that the
    /// game logged go to <paramref name="errors"/>, if given; otherwise any may only be one of the promotion's lines.
    /// </summary>
    private string VisitMenu(int times = 1, List<string>? errors = null, Action<FileOperation, string>? watch = null)
    {
        using var game = HeadlessGame.Boot(new()
        {
            DataFolder = _folder.FullName,
            CrossPromoAddress = _server.AddressOf("/list"),
            Files = files => files.Before = watch,
        });
        List<string> opened = [];
        // Records the page instead of opening it. The last segment of its address is the id given
        // to Game.
        game.Platform.Opener.Browser = page => opened.Add(page.Segments[^1]);
        var icon = Assert.Single(Scenes.FindAll<Crosspromo>()).ViewObj;
        for (var i = 0; i < times; i++)
        {
            game.Enter(GameState.PreGameplay);
            // The click has to wait until the menu is ready after the change of state.
            game.RunUntil(() => game.IsMenuReady);
            game.Click(icon.Rect.PointAt(new(0.5f)));
        }

        var logged = game.Host.TakeErrors();
        // A test that passes no list still fails on an error from elsewhere in the game.
        if (errors is null)
            Assert.All(logged, error => Assert.Matches("^The (icon from|promoted games' list( from)?) '", error));
        errors?.AddRange(logged);
        return string.Join(' ', opened);
    }

    /// <summary>Counts the writes of the cached list, watching the game's files.</summary>
    private sealed class ListWrites
    {
        public int Count { get; private set; }

        /// <summary>
        /// The game writes the list under a temporary name, so just that name is counted. The call
        /// comes before the operation, so an attempt that then fails counts too.
        /// </summary>
        public void Watch(FileOperation operation, string path) =>
            Count += operation == FileOperation.Write && path.EndsWith("gamesInfo.json.tmp") ? 1 : 0;
    }
}
