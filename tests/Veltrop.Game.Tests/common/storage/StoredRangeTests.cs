/*
 * Boots the whole game on hand-written saves and checks how it judges stored values. A save is
 * placed either in the device's data folder, where the boot loads it, or in the cloud folder,
 * where AdoptTheCloudCopy brings it in through the settings menu; both ways must lead to the same
 * judgement. Save builds the JSON, and the tests then look at the logged errors, the message on
 * screen, the loaded values and the copies kept aside in the device's folder.
 */
using static Veltrop.Game.Tests.SkinSteps;

namespace Veltrop.Game.Tests;

/// <summary>Values out of range in a device's save or in an adopted cloud copy, through the game's own files.</summary>
public sealed class StoredRangeTests : IDisposable
{
    private const string GamesPlayed = """ "vlt.gamesPlayed":3 """;

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Nine values, each tried as the device's own save and as a cloud copy, make 18 cases. The
    /// fractions 7.5 and 8.5 are refused, though rounding half to even would turn both into 8. The
    /// padding lets a raw string begin and end with a quote and means nothing in JSON.
    /// </summary>
    public static TheoryData<string, bool> BadValues => new MatrixTheoryData<string, bool>(
        [
            """ "vlt.meta.level":-5 """, """ "vlt.meta.level":0 """, """ "vlt.meta.level":2147483647 """,
            """ "vlt.meta.level":7.5 """, """ "vlt.meta.level":8.5 """,
            """ "vlt.meta.topScore":1e308 """, """ "vlt.meta.topScore":-1 """,
            """ "vlt.meta.currentSkin":"skin00_nobody" """, """ "vlt.cloud.replacing":5 """,
        ],
        [false, true]);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_out_of_range_counts_as_absent_is_kept_aside_and_told_once(string bad, bool isCloudCopy)
    {
        var text = StoreRun.Scramble(Save($"{GamesPlayed},{bad}", """ "vlt.cloud.syncedDevice":"another" """));
        Directory.CreateDirectory(Cloud);
        Directory.CreateDirectory(_folder.PathOf("device"));
        File.WriteAllText(isCloudCopy ? CloudCopy : DeviceSave, text);
        // Also for a cloud copy, the rejected text is kept in the device's folder, beside the save
        // that took its place.
        var kept = DeviceSave + ".unreadable1";

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.PathOf("device"), CloudFolder = Cloud });
        if (isCloudCopy)
        {
            game.Press("Menu/Settings");
            game.Run(0.7f);
            AdoptTheCloudCopy(game);
            // Adopting replaces the device's local and cloud files, and the earlier version of
            // both is kept.
            Assert.Equal(2, Directory.GetFiles(_folder.PathOf("device"), "*Data.dat.replaced1").Length);
        }

        Assert.Contains("out of range", Assert.Single(game.Host.TakeErrors()));
        Assert.True(game.Shows(TextOf(game, KeptAsideMessage.KeptAside)));
        Assert.Equal(text, File.ReadAllText(kept));
        // Only the bad value is dropped: level, score and skin stand at their defaults, while the
        // 3 games played from the same save survive.
        Assert.Equal(
            (1, 0, "skin99_cube", 3),
            (game.Contexts.meta.level.value, game.Store.GetInt("vlt.meta.topScore"),
                game.Store.GetString("vlt.meta.currentSkin"), game.Store.GetInt("vlt.gamesPlayed")));

        game.PlayRound(new CarefulPlayer(game));
        game.Run(3f);
        Assert.False(game.Shows(TextOf(game, KeptAsideMessage.KeptAside)));
        game.Host.Runtime.ReportQuit();
        // After the round and the quit, the save no longer holds the bad value, yet the copy kept
        // aside still has the full text.
        Assert.DoesNotContain(bad.Trim(), StoreRun.Unscramble(DeviceSave));
        Assert.Equal(text, File.ReadAllText(kept));
    }

    /// <summary>
    /// The level arrives as a text, as 7.0 listed among the whole numbers, and as a text listed
    /// there. All three must load as 7 with nothing kept aside.
    /// </summary>
    [Theory]
    [InlineData("\"7\"", "[]")]
    [InlineData("7.0", """["vlt.meta.level"]""")]
    [InlineData("\"7\"", """["vlt.meta.level"]""")]
    public void A_level_that_an_adopted_copy_holds_in_another_form_is_judged_as_the_load_converts_it(
        string level, string ints)
    {
        var json = Save($""" "vlt.meta.level":{level},"vlt.cloud.syncedDevice":"another" """);
        Directory.CreateDirectory(Cloud);
        // Save writes an empty list of whole numbers, so the case's own list is put in its place.
        File.WriteAllText(CloudCopy, StoreRun.Scramble(json.Replace("\"__ints\":[]", $"\"__ints\":{ints}")));

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.PathOf("device"), CloudFolder = Cloud });
        game.Press("Menu/Settings");
        game.Run(0.7f);
        AdoptTheCloudCopy(game);

        Assert.Equal(7, game.Contexts.meta.level.value);
        Assert.Empty(game.Host.TakeErrors());
        Assert.Empty(Directory.GetFiles(_folder.PathOf("device"), "*.unreadable*"));
    }

    /// <summary>
    /// The text "1" is no flag, but a save that lists its key among the whole numbers loads it as 1, which is one. The
    /// level's rule converts a text or 7.0 itself, so only a rule of another kind tells raw values from loaded ones.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flag_that_the_load_turns_into_a_whole_number_is_judged_as_one(bool isCloudCopy)
    {
        var unlocked = $"vlt.skins.{Frog}_unlocked";
        var json = Save($""" "{unlocked}":"1","vlt.meta.currentSkin":"{Frog}","vlt.cloud.syncedDevice":"another" """)
            .Replace("\"__ints\":[]", $"\"__ints\":[\"{unlocked}\"]");
        Directory.CreateDirectory(Cloud);
        Directory.CreateDirectory(_folder.PathOf("device"));
        File.WriteAllText(isCloudCopy ? CloudCopy : DeviceSave, StoreRun.Scramble(json));

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.PathOf("device"), CloudFolder = Cloud });
        if (isCloudCopy)
        {
            game.Press("Menu/Settings");
            game.Run(0.7f);
            AdoptTheCloudCopy(game);
        }

        // The flag and the skin it unlocks must both pass: no error, the skin still worn, and no
        // file kept aside.
        Assert.Empty(game.Host.TakeErrors());
        Assert.Equal(Frog, game.WornSkin);
        Assert.Empty(Directory.GetFiles(_folder.PathOf("device"), "*.unreadable*"));
    }

    [Fact]
    public void Counts_at_their_highest_stay_there_through_a_round()
    {
        string[] keys = ["vlt.gamesPlayed", "vlt.meta.roundsFinished", "vlt.sessionsCount", "vlt.meta.totalDistance"];
        Directory.CreateDirectory(_folder.PathOf("device"));
        // Each count starts at 2147483647, where one more in unchecked int arithmetic would wrap
        // to -2147483648. The round and the quit must leave it there, and the value itself is in
        // range, so no error is logged.
        File.WriteAllText(DeviceSave, StoreRun.Scramble(Save([.. keys.Select(key => $"\"{key}\":{int.MaxValue}")])));

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.PathOf("device") });
        game.PlayRound(new CarefulPlayer(game));
        game.Host.Runtime.ReportQuit();

        Assert.All(keys, key => Assert.Equal(int.MaxValue, game.Store.GetInt(key)));
        Assert.Empty(game.Host.TakeErrors());
    }

    [Theory]
    [InlineData(EncryptedFileStorage.cloudFileName, "damaged")]
    [InlineData(EncryptedFileStorage.cloudFileName, "")]
    [InlineData(EncryptedFileStorage.cloudFileName, OddFile.LinkToFolder)]
    [InlineData(EncryptedFileStorage.localFileName, OddFile.LinkToFolder)]
    public void A_device_whose_save_cannot_be_read_is_told_that_the_settings_can_bring_back_the_cloud_copy(
        string name, string text)
    {
        // Booting at level 4 and disposing at once leaves a device save and a cloud copy; that
        // level is what adoption must bring back at the end.
        HeadlessGame.Boot(new() { DataFolder = _folder.PathOf("first"), CloudFolder = Cloud, Level = 4 }).Dispose();
        var path = _folder.PathOf("first", name);
        if (text == OddFile.LinkToFolder)
        {
            // The file has to go first, since the link takes over its path.
            File.Delete(path);
            OddFile.Make(text, path);
        }
        else
        {
            File.WriteAllText(path, text);
        }

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.PathOf("first"), CloudFolder = Cloud });
        game.Run(0.2f);

        Assert.Contains("is ignored", Assert.Single(game.Host.TakeErrors()));
        Assert.True(game.Shows(TextOf(game, KeptAsideMessage.KeptAsideWithCloud)));
        game.Press("Menu/Settings");
        game.Run(0.7f);
        AdoptTheCloudCopy(game);
        Assert.Equal(4, game.Contexts.meta.level.value);
        // What is kept aside is the thing itself: a link stays a link to the same place and is not
        // followed, and a file keeps its text.
        Assert.Equal(text == OddFile.LinkToFolder ? $"link to {OddFile.Elsewhere(path)}" : $"file of {text}",
            OddFile.Describe(path + ".unreadable1"));
    }

    private string Cloud => _folder.PathOf("cloud");

    private string CloudCopy => _folder.PathOf("cloud", EncryptedFileStorage.cloudFileName);

    private string DeviceSave => _folder.PathOf("device", EncryptedFileStorage.cloudFileName);

    /// <summary>
    /// With two dollar signs a value sits in double braces, so the third brace on each side is
    /// literal: the argument "a":1 gives {"__storage":{"a":1}, followed by the three empty lists.
    /// </summary>
    private static string Save(params string[] values) =>
        $$"""{"__storage":{{{string.Join(',', values)}}},"__meta_string_lists":[],"__objects":[],"__ints":[]}""";

    private static string TextOf(HeadlessGame game, string code) =>
        game.Resolve<LocalizationService>().GetLocalizedText(code);

    /// <summary>
    /// Expects the settings to be open already. Each button gets 0.7 seconds before the next is
    /// pressed.
    /// </summary>
    private static void AdoptTheCloudCopy(HeadlessGame game)
    {
        var boot = game.Design;
        foreach (var button in new[] { "Sync", "Adopt cloud", "Confirm sync" })
        {
            game.Press(button);
            game.Run(0.7f);
        }

        // Adoption starts the game anew with another Design. Without comparing it to the one noted
        // above, the old menu could end the wait too early.
        game.RunUntil(() => game.Design != boot && game.IsMenuReady);
        game.Run(0.2f);
    }
}
