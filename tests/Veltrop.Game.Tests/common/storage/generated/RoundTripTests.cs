using System.Globalization;
using System.Text;
using CsCheck;

namespace Veltrop.Game.Tests;

/// <summary>Whatever a read accepts, the game writes so that the next read takes it the same, without a word.</summary>
public sealed class RoundTripTests
{
    private const string Padding = "pad";

    private static readonly string[] Keys =
    [
        "vlt.meta.level", "vlt.meta.topScore", "vlt.gamesPlayed", "vlt.installDate", "vlt.language.current",
        "vlt.meta.currentSkin", "vlt.skins.skin01_unlocked", "intro_finished", "vlt.leaderboard.best", "score",
        "vlt.note", "name",
    ];

    // JSON as a hand, another device or another version may write it, in every kind that a save can hold.
    private static readonly string[] Values =
    [
        "true", "false", "0", "1", "7", "-5", "2147483648", "1099511627776", "7.0", "7.5", "0.1", "-0", "1e20",
        "\"7\"", "\"true\"", "\"abc\"", "\"\\u00e9\\ud83d\\ude00\"", "null", "[1,\"a\",true,null]", "[\"x\",\"y\"]",
        "{\"x\":1}", "\"skin99_cube\"",
    ];

    private static readonly Gen<string> Saves =
        Gen.Select(
            Gen.Select(Gen.Bool, Gen.Int[0, Values.Length - 1].Select(i => Values[i]), Gen.Bool, Gen.Bool, Gen.Bool).Array[Keys.Length],
            Gen.Bool,
            Gen.Frequency((2, Gen.Const(0)), (1, Gen.Int[1, 300])))
        .Select((entries, isFlat, spareRoom) => SaveText(entries, isFlat, spareRoom));

    [Fact]
    public void Whatever_a_read_accepts_comes_back_the_same_from_the_next_read_without_a_notice() =>
        Saves.Sample(json =>
        {
            using var folder = new TemporaryFolder();
            var path = folder.PathOf(EncryptedFileStorage.cloudFileName);
            File.WriteAllText(path, StoreRun.Scramble(json));

            Dictionary<string, string> accepted;
            bool isRefused;
            using (var first = new StoreRun(folder.FullName))
            {
                accepted = Read(first.Store);
                first.Host.Runtime.ReportQuit();
                isRefused = first.Host.TakeErrors().Any(error => error.Contains("could not be saved"));
            }

            // A save that would outgrow what a read takes is not written, and the file stays as it was.
            if (isRefused)
            {
                Assert.Equal(StoreRun.Scramble(json), File.ReadAllText(path));
                return;
            }

            using var next = new StoreRun(folder.FullName);
            Assert.Equal(accepted, Read(next.Store));
            Assert.Empty(next.Host.TakeErrors());
            Assert.False(Scenes.Active.Container.Resolve<KeptAsideNotice>().IsDue);
        }, iter: 80, threads: 1);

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

    /// <summary>
    /// A save of each entry that is present; a list of kinds names the keys whose entries say so. With room to spare,
    /// its text is padded to within that many bytes of the largest save.
    /// </summary>
    private static string SaveText(
        (bool IsPresent, string Json, bool IsInt, bool IsList, bool IsObject)[] entries, bool isFlat, int spareRoom)
    {
        var values = Keys.Zip(entries).Where(pair => pair.Second.IsPresent)
            .Select(pair => $"\"{pair.First}\":{pair.Second.Json}").ToList();
        string KindList(Func<(bool, string, bool IsInt, bool IsList, bool IsObject), bool> isOfKind) =>
            $"[{string.Join(',', Keys.Where((_, i) => isOfKind(entries[i])).Select(key => $"\"{key}\""))}]";
        string Text(string pad)
        {
            var all = string.Join(',', pad.Length > 0 ? [.. values, $"\"{Padding}\":\"{pad}\""] : values);
            return isFlat
                ? $"{{{all}}}"
                : $"{{\"__storage\":{{{all}}},\"__meta_string_lists\":{KindList(e => e.IsList)},"
                    + $"\"__objects\":{KindList(e => e.IsObject)},\"__ints\":{KindList(e => e.IsInt)}}}";
        }

        if (spareRoom == 0)
            return Text("");
        var length = Encoding.UTF8.GetByteCount(Text("-"));
        return Text(new string('-', Math.Max(1, EncryptedFileStorage.MaxFileLength - spareRoom - length)));
    }
}
