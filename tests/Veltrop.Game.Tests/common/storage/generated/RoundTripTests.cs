using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;

namespace Veltrop.Game.Tests;

/// <summary>
/// Whatever a save holds is read as written, as its kind converts it, or is ignored with a message; and the game writes
/// it so that the next read takes it the same, without a word.
/// </summary>
public sealed partial class RoundTripTests
{
    private const string Padding = "pad";

    private static readonly string[] Keys =
    [
        "vlt.meta.level", "vlt.meta.topScore", "vlt.gamesPlayed", "vlt.installDate", "vlt.language.current",
        "vlt.meta.currentSkin", "vlt.skins.skin01_unlocked", "intro_finished", "vlt.leaderboard.best", "score",
        "vlt.note", "name",
    ];

    // JSON as a hand, another device or another version may write it, in every kind that a save can hold; and each
    // value as a read gives it, plainly, where the save lists its key as a whole number, and as a list of texts.
    private static readonly Value[] Values =
    [
        new("true", "true", AsInt: "1"), new("false", "false", AsInt: "0"), new("0", "0"), new("1", "1"),
        new("7", "7"), new("-5", "-5"), new("2147483648", "2147483648"), new("1099511627776", "1099511627776"),
        new("7.0", "7"), new("7.5", "7.5"), new("0.1", "0.1"), new("-0", "0"), new("1e20", "1E+20"),
        new("\"7\"", "'7'", AsInt: "7"), new("\"true\"", "'true'"), new("\"abc\"", "'abc'"),
        new("\"\\u00e9\\ud83d\\ude00\"", "'\u00e9\ud83d\ude00'"), new("null", "null"),
        new("[1,\"a\",true,null]", "[1,'a',true,null]", AsList: "['a']"), new("[\"x\",\"y\"]", "['x','y']"),
        new("{\"x\":1}", "{x:1}"), new("\"skin99_cube\"", "'skin99_cube'"),
    ];

    private static readonly Gen<Save> Saves =
        Gen.Select(
            Gen.Select(Gen.Bool, Gen.Int[0, Values.Length - 1], Gen.Bool, Gen.Bool, Gen.Bool)
                .Select((isPresent, value, isInt, isList, isObject) =>
                    new Entry(isPresent, Values[value], isInt, isList, isObject))
                .Array[Keys.Length],
            Gen.Bool,
            Gen.Frequency((2, Gen.Const(0)), (1, Gen.Int[1, 300])))
        .Select((entries, isFlat, spareRoom) => new Save(entries, isFlat, spareRoom));

    [Fact]
    public void Whatever_a_save_holds_is_read_as_written_or_told_and_the_next_read_takes_the_same() =>
        Saves.Sample(save => { _ = ReadTwice(save); }, iter: 80, threads: 1);

    /// <summary>
    /// A save a byte short of the largest that a read takes, which the game's own writing makes longer: a flat one
    /// gains its sections, and each 1e20 of the values that no rule judges is written 1E+20.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_writing_would_take_past_what_a_read_takes_is_not_written(bool isFlat)
    {
        var entries = Keys.Select(key => new Entry(key is "score" or "vlt.note" or "name",
            Values.Single(value => value.Json == "1e20"), IsInt: false, IsList: false, IsObject: false));

        Assert.True(ReadTwice(new([.. entries], isFlat, SpareRoom: 1)));
    }

    /// <summary>Reads the save, quits, and reads what that wrote; true if the write was refused as too large.</summary>
    private static bool ReadTwice(Save save)
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf(EncryptedFileStorage.cloudFileName);
        var text = StoreRun.Scramble(save.Text);
        File.WriteAllText(path, text);

        Dictionary<string, string> accepted;
        bool isRefused;
        using (var first = new StoreRun(folder.FullName))
        {
            accepted = Read(first.Store);
            var errors = first.Host.TakeErrors();
            var ignored = errors.Select(error => IgnoredValues().Match(error)).Where(match => match.Success)
                .SelectMany(match => match.Groups[1].Value.Split(", ")).ToHashSet();
            var expected = save.Expected;
            Assert.All(ignored, key => Assert.Contains(key, expected.Keys));
            Assert.Equal(expected.Where(pair => !ignored.Contains(pair.Key)).ToDictionary(), accepted);
            first.Host.Runtime.ReportQuit();
            isRefused = first.Host.TakeErrors().Any(error => error.Contains("could not be saved"));
        }

        // A save that would outgrow what a read takes is not written, and the file stays as it was.
        if (isRefused)
        {
            Assert.Equal(text, File.ReadAllText(path));
            return true;
        }

        using var next = new StoreRun(folder.FullName);
        Assert.Equal(accepted, Read(next.Store));
        Assert.Empty(next.Host.TakeErrors());
        Assert.False(Scenes.Active.Container.Resolve<KeptAsideNotice>().IsDue);
        return false;
    }

    /// <summary>Each value as its readers take it, numbers by their value whatever their kind.</summary>
    private static Dictionary<string, string> Read(IStorageService store) => Keys.Append(Padding)
        .Where(store.HasKey)
        .ToDictionary(key => key, key => Canonical(store.GetObject<object>(key)));

    private static string Canonical(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => $"'{text}'",
        int or long or float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture).ToString("R", null),
        System.Collections.IDictionary members =>
            $"{{{string.Join(',', members.Keys.Cast<string>().Order().Select(key => $"{key}:{Canonical(members[key])}"))}}}",
        System.Collections.IEnumerable items => $"[{string.Join(',', items.Cast<object?>().Select(Canonical))}]",
        _ => value.ToString() ?? "",
    };

    [GeneratedRegex("which are ignored: (.*)\\. It will be kept aside")]
    private static partial Regex IgnoredValues();

    /// <param name="Read">The value as a read takes it, in the form of <see cref="Canonical"/>.</param>
    /// <param name="AsInt">As a read takes it when its key is listed as a whole number, if that differs.</param>
    /// <param name="AsList">As a read takes it when its key is listed as a list of texts, if that differs.</param>
    private sealed record Value(string Json, string Read, string? AsInt = null, string? AsList = null);

    private sealed record Entry(bool IsPresent, Value Value, bool IsInt, bool IsList, bool IsObject);

    /// <summary>
    /// A save of each entry that is present; a list of kinds names the keys whose entries say so. With room to spare,
    /// its text is padded to within that many bytes of the largest save.
    /// </summary>
    private sealed record Save(Entry[] Entries, bool IsFlat, int SpareRoom)
    {
        public string Text => TextPadded(Pad);

        /// <summary>What a read takes of each present key, and of the padding. A flat save lists no kinds.</summary>
        public Dictionary<string, string> Expected => Present
            .Select(pair => KeyValuePair.Create(pair.Key, IsFlat ? pair.Entry.Value.Read : AsRead(pair.Entry)))
            .Concat(Pad.Length > 0 ? [KeyValuePair.Create(Padding, $"'{Pad}'")] : [])
            .ToDictionary();

        private string Pad => SpareRoom == 0 ? "" : new('-', Math.Max(1,
            EncryptedFileStorage.MaxFileLength - SpareRoom + 1 - Encoding.UTF8.GetByteCount(TextPadded("-"))));

        private IEnumerable<(string Key, Entry Entry)> Present =>
            Keys.Zip(Entries).Where(pair => pair.Second.IsPresent);

        // A list is taken as a list first; what is no list may then be a whole number.
        private static string AsRead(Entry entry) =>
            (entry.IsList ? entry.Value.AsList : null) ?? (entry.IsInt ? entry.Value.AsInt : null) ?? entry.Value.Read;

        private string TextPadded(string pad)
        {
            var values = Present.Select(pair => $"\"{pair.Key}\":{pair.Entry.Value.Json}").ToList();
            var all = string.Join(',', pad.Length > 0 ? [.. values, $"\"{Padding}\":\"{pad}\""] : values);
            return IsFlat
                ? $"{{{all}}}"
                : $"{{\"__storage\":{{{all}}},\"__meta_string_lists\":{KindList(entry => entry.IsList)},"
                    + $"\"__objects\":{KindList(entry => entry.IsObject)},\"__ints\":{KindList(entry => entry.IsInt)}}}";
        }

        private string KindList(Func<Entry, bool> isOfKind) =>
            $"[{string.Join(',', Keys.Where((_, i) => isOfKind(Entries[i])).Select(key => $"\"{key}\""))}]";
    }
}
