/*
 * Runs the key-value store over real files in a temporary folder and checks what survives from one
 * run to the next. A StoreRun opens the store on the folder, Restart loads it again from disk, and
 * Unscramble shows the JSON inside a file. Keys marked with SetDontSync go to the local file and
 * the others to the cloud file, so tests that damage one file can watch the other. Failures are
 * staged through the Files.Before hook, which sees a file operation before it happens and may
 * throw, and are counted through the host's TakeErrors.
 */
using System.Text;

namespace Veltrop.Game.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string LocalFile => _folder.PathOf("localData.dat");
    private string CloudFile => _folder.PathOf("cloudData.dat");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_in_the_next_run()
    {
        // A quote, a backslash, a line break, the DEL character, an accented letter and a
        // surrogate pair: each needs care in JSON or lies outside printable ASCII.
        const string awkward = "\"é\\\n\u007f😀";
        var date = new DateTime(2026, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        using (var run = new StoreRun(_folder.FullName))
        {
            run.Store.SetBool("bool", true);
            run.Store.SetInt("int", -5);
            run.Store.SetLong("long", 1L << 40);
            run.Store.SetFloat("float", 0.1f);
            // NaN is not restored: the read below passes 2 as its default and gets it back.
            run.Store.SetFloat("broken", float.NaN);
            run.Store.SetString("text", awkward);
            run.Store.SetStringList("list", ["b", "a"]);
            run.Store.SetDate("date", date);
            run.Store.SetObject("object", new LocalizationElement { code = "c", textDE = "Hallo" });
            // No Save is called in this run; reporting the quit is what has to bring the values to
            // disk.
            run.Host.Runtime.ReportQuit();
        }

        using var next = new StoreRun(_folder.FullName);
        var store = next.Store;
        // The int is read as an object because a boxed -5 equals only a boxed int, so the check
        // also fails if the number comes back as a long.
        Assert.Equal(
            (true, (object)(-5), 1L << 40, 0.1f, 2f, awkward, date.Ticks),
            (store.GetBool("bool"), store.GetObject<object>("int")!, store.GetLong("long"), store.GetFloat("float"),
                store.GetFloat("broken", 2f), store.GetString("text")!, store.GetDate("date").Ticks));
        Assert.Equal(["b", "a"], store.GetStringList("list"));
        Assert.Equal("Hallo", store.GetObject<LocalizationElement>("object")?.textDE);
        // Printable ASCII throughout means that the line break, DEL, é and the emoji were written
        // as escapes.
        Assert.All(StoreRun.Unscramble(CloudFile), unit => Assert.InRange(unit, ' ', '~'));
    }

    [Fact]
    public void Local_only_keys_go_to_the_local_file_and_both_files_list_the_kinds()
    {
        using var run = new StoreRun(_folder.FullName);
        run.Store.SetDontSync("here");
        run.Store.SetInt("here", 1);
        run.Store.SetString("everywhere", "x");
        // Coming back from a pause writes nothing; only going into one does, as the second report
        // shows.
        run.Host.Runtime.ReportPause(false);
        run.Host.Step();
        Assert.False(File.Exists(LocalFile));

        run.Host.Runtime.ReportPause(true);
        run.Host.Step();

        // Both files carry the same lists, so "here" is named in the cloud file too although its
        // value is only in the local one. The spaces keep the leading quote apart from the raw
        // string's delimiter, and Trim removes them.
        const string kinds = """ "__meta_string_lists":[],"__objects":[],"__ints":["here"]}""";
        Assert.Equal("""{"__storage":{"here":1},""" + kinds.Trim(), StoreRun.Unscramble(LocalFile));
        Assert.Equal("""{"__storage":{"everywhere":"x"},""" + kinds.Trim(), StoreRun.Unscramble(CloudFile));
    }

    [Fact]
    public void The_scrambling_stays_as_it_is_so_that_old_saves_keep_loading()
    {
        const string json = """{"k":[1,0.5,"\"\\\b\f\n\r\t/<\u0001\u00e9"]}""";
        object[] values = [1, 0.5f, "\"\\\b\f\n\r\t/<\u0001é"];

        var text = Util.SerializeAndEncrypt(new { k = values }, EncryptedFileStorage.Password);

        // Each UTF-16 unit is XORed with one of eight key units in turn, so unit 8 uses key unit 0
        // again. A second XOR with the same unit gives the plain character back.
        Assert.Equal(json, string.Concat(text.Select((unit, i) => (char)(unit ^ StoreRun.FileKey[i % 8]))));
    }

    [Fact]
    public void The_cloud_file_outranks_the_local_one_and_a_save_keeps_no_copy_of_the_one_before()
    {
        // Five places besides this one's outer level offer a value for "both": 1 in the local
        // file, 3 at the cloud file's top level, 4 in its storage, and 5 and 6 in a save nested
        // inside that storage. The 4 must win, while "flat", found only in the local file, still
        // loads as 2.
        const string stale = """{"both":5,"__storage":{"both":6},"__ints":[]}""";
        File.WriteAllText(LocalFile, StoreRun.Scramble("""{"both":1,"flat":2}"""));
        File.WriteAllText(CloudFile, StoreRun.Scramble(
            $$"""{"both":3,"__storage":{"both":4,"__storage":{{stale}},"__ints":["both"]},"__ints":["both"]}"""));
        using var run = new StoreRun(_folder.FullName);

        // Three rounds of load and save must give the same text each time. If a save carried the
        // previous one along, as the nested copy does, the file would differ from the expected
        // text.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal((4, 2), (run.Store.GetInt("both"), run.Store.GetInt("flat")));
            run.Store.SaveImmiediate();
            Assert.Equal(
                """{"__storage":{"both":4,"flat":2},"__meta_string_lists":[],"__objects":[],"__ints":["both"]}""",
                StoreRun.Unscramble(CloudFile));
            run.Restart();
        }
    }

    /// <summary>
    /// Each row holds the stored JSON, then what GetInt with default -1, GetBool and GetString with
    /// default "default" return. 1099511627776 is 2 to the 40th, too large for an int, so it gives
    /// -1 yet still counts as true and keeps its digits as text. A stored null differs from an
    /// array or object: GetString returns null for it and not the default.
    /// </summary>
    [Theory]
    [InlineData("5", 5, true, "5")]
    [InlineData("\"12\"", 12, true, "12")]
    [InlineData("1099511627776", -1, true, "1099511627776")]
    [InlineData("1e999", -1, false, "Infinity")]
    [InlineData("\"abc\"", -1, false, "abc")]
    [InlineData("[1]", -1, false, "default")]
    [InlineData("{}", -1, false, "default")]
    [InlineData("null", -1, false, null)]
    public void A_value_of_another_kind_is_converted_or_gives_the_default(
        string json, int number, bool flag, string? text)
    {
        // The lists of kinds are wrong as well: "k" is claimed as both int and object, 3 is no
        // string, and 7 is no list. The date of -7 ticks lies before the earliest DateTime and
        // must read as MinValue.
        File.WriteAllText(CloudFile, StoreRun.Scramble(
            $$"""{"__storage":{"k":{{json}},"date":-7},"__ints":["k",3],"__objects":["k"],"__meta_string_lists":7}"""));

        using var run = new StoreRun(_folder.FullName);
        // Saving and loading once more sends the odd values through the writer too, so the results
        // must hold after a full round trip.
        run.Store.SaveImmiediate();
        run.Restart();

        var store = run.Store;
        Assert.Equal((number, text), (store.GetInt("k", -1), store.GetString("k", "default")));
        Assert.Equal(flag, store.GetBool("k"));
        Assert.Equal(DateTime.MinValue, store.GetDate("date"));
    }

    [Fact]
    public void A_number_in_a_list_of_keys_names_the_key_of_its_text()
    {
        // The entries 3 and 0.5 stand for the keys "3" and "0.5", whose texts then load as the
        // ints 12 and 7. The null, array and object name no key and are passed over; "x" is
        // unlisted and stays the text "8".
        File.WriteAllText(CloudFile, StoreRun.Scramble(
            """{"__storage":{"3":"12","0.5":"7","x":"8"},"__ints":[3,0.5,null,[],{}]}"""));
        using var run = new StoreRun(_folder.FullName);
        run.Store.SaveImmiediate();
        run.Restart();

        Assert.Equal([12, 7, "8"], ((string[])["3", "0.5", "x"]).Select(key => run.Store.GetObject<object>(key)));
    }

    [Fact]
    public void A_value_written_over_an_object_comes_back_as_itself()
    {
        using (var run = new StoreRun(_folder.FullName))
        {
            // The first write makes the key an object's. The plain write after it has to undo
            // that, or the next load would take the 5 for a boxed object.
            run.Store.SetObject("number", new LocalizationElement());
            run.Store.SetInt("number", 5);
            run.Store.SetObject("text", new LocalizationElement());
            run.Store.SetString("text", "plain");
            run.Host.Runtime.ReportQuit();
        }

        using var next = new StoreRun(_folder.FullName);
        Assert.Equal((5, "plain"), (next.Store.GetInt("number"), next.Store.GetString("text")));
    }

    [Fact]
    public void A_save_file_cannot_make_the_game_build_a_foreign_type()
    {
        // The box has the form of a stored object but names a type from the framework. The store
        // must hand back the text unchanged instead of creating a StringBuilder.
        const string boxed = """{"type":"System.Text.StringBuilder","json":"{}"}""";
        var save = new Dictionary<string, object> { ["k"] = boxed, ["__objects"] = new[] { "k" } };
        File.WriteAllText(CloudFile, Util.SerializeAndEncrypt(save, EncryptedFileStorage.Password));

        using var run = new StoreRun(_folder.FullName);

        Assert.Equal(boxed, run.Store.GetObject<object>("k"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_or_is_cut_off_at_any_operation_leaves_old_or_new_values(bool isCutOff)
    {
        // Each file's Create, Write and Flush of its draft, its Move into place and the Flush of the folder. A file is
        // replaced once its Move is through, though a folder that then cannot be flushed still fails the save.
        const int operationsInAFile = 5;
        const int operationsInASave = 2 * operationsInAFile;
        const int replacedAfter = 3;
        // The index counts from 0, so 0 to 9 each break one operation and 10 breaks none, which is
        // the control case with no error and both values new.
        for (var failing = 0; failing <= operationsInASave; failing++)
        {
            using var run = new StoreRun(_folder.FullName);
            // Puts both files back to 1 before the hook is set, so each pass starts from the same
            // old values.
            SaveBoth(run, 1);
            var performed = 0;
            run.Platform.Files.Before = (operation, path) =>
            {
                if (performed++ != failing)
                    return;
                // Leaves a draft of ten characters, as a power cut might. The checks below still
                // expect the old value, so a load must not take such a draft for the save.
                if (isCutOff && operation == FileOperation.Move)
                    File.WriteAllText(path, File.ReadAllText(path)[..10]);
                throw isCutOff ? new IOException("The power is gone.") : new UnauthorizedAccessException();
            };
            SaveBoth(run, 2);
            run.Platform.Files.Before = null;
            run.Restart();

            Assert.Equal(failing < operationsInASave ? 1 : 0, run.Host.TakeErrors().Count);
            // The local file is written first. With failing at 4, its Move is through and only the
            // folder flush breaks: "local" is 2, "synced" is still 1, and one error is logged.
            Assert.Equal(failing <= replacedAfter ? 1 : 2, run.Store.GetInt("local"));
            Assert.Equal(failing <= operationsInAFile + replacedAfter ? 1 : 2, run.Store.GetInt("synced"));
        }
    }

    [Fact]
    public void An_unreadable_file_is_logged_and_kept_aside_while_the_other_still_loads()
    {
        using var run = new StoreRun(_folder.FullName);
        SaveBoth(run, 1);
        var whole = File.ReadAllText(CloudFile);
        // Three ways to be unreadable: the last character is missing, the JSON is an array where
        // an object is needed, or the text was scrambled with another password.
        string[] damaged = [whole[..^1], StoreRun.Scramble("[1]"), Util.SerializeAndEncrypt(new { k = 1 }, "other")];

        foreach (var text in damaged)
        {
            File.WriteAllText(CloudFile, text);
            run.Restart();
            Assert.Equal((1, false), (run.Store.GetInt("local"), run.Store.HasKey("synced")));
            Assert.Contains("cloudData.dat", Assert.Single(run.Host.TakeErrors()));
            // Writes a whole cloud file again, so the next damage meets a working store.
            SaveBoth(run, 1);
        }

        // Sorted by name, the copies come in the order of the damage, which shows that a later one
        // took a new name and replaced none.
        Assert.Equal(damaged, Directory.GetFiles(_folder.FullName, "*.unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_larger_than_any_save_is_kept_aside_without_being_read()
    {
        using var run = new StoreRun(_folder.FullName);
        // A padding of 1 << 20, about a million, must still load; the refusal below is for 64
        // times that.
        File.WriteAllText(CloudFile, StoreRun.Padded("synced", 5, 1 << 20));
        run.Restart();
        Assert.Equal(5, run.Store.GetInt("synced"));

        var huge = StoreRun.Padded("synced", 6, 64 << 20);
        File.WriteAllText(CloudFile, huge);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        run.Restart();

        // Restarting may allocate at most 1,048,576 bytes in the whole process. Reading the huge
        // text would take far more, so the size has to be judged before the content is read.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 1 << 20);
        Assert.False(run.Store.HasKey("synced"));
        Assert.Contains("larger", Assert.Single(run.Host.TakeErrors()));
        SaveBoth(run, 1);
        Assert.Equal(huge, File.ReadAllText(CloudFile + ".unreadable1"));
    }

    [Fact]
    public void A_file_that_can_be_neither_read_nor_kept_aside_is_not_written_over()
    {
        using var run = new StoreRun(_folder.FullName);
        SaveBoth(run, 1);
        // Blocks each operation on the cloud file itself, so it can be neither read nor moved,
        // while other paths keep working.
        run.Platform.Files.Before = (_, path) =>
        {
            if (path == CloudFile)
                throw new IOException("Another program holds the file.");
        };
        run.Restart();
        SaveBoth(run, 2);
        Assert.Equal(2, run.Host.TakeErrors().Count);

        run.Platform.Files.Before = null;
        run.Restart();

        // Still 1 and not 2: the save made while the file was blocked did not replace content that
        // the store had never loaded.
        Assert.Equal(1, run.Store.GetInt("synced"));
    }

    [Fact]
    public void No_damage_to_a_save_text_keeps_the_store_from_loading_and_saving()
    {
        using var run = new StoreRun(_folder.FullName);
        run.Store.SetStringList("list", ["\u00e9"]);
        run.Store.SetObject("object", new LocalizationElement());
        SaveBoth(run, 1);
        var whole = StoreRun.Unscramble(CloudFile);
        string[] snippets = ["", "null", "[]", "{}", "\"", "\\ud800", "1e400", "-", "\0", "é"];
        // The fixed seed repeats the same hundred damages on each run, so a failure can be
        // reproduced.
        var rng = new Rng(1);

        for (var i = 0; i < 100; i++)
        {
            var json = Damage.Splice(whole, rng, snippets);
            // Encoding.UTF8 replaces a unit that it cannot encode, whereas File.WriteAllText would
            // throw on it.
            File.WriteAllBytes(CloudFile, Encoding.UTF8.GetBytes(StoreRun.Scramble(json)));
            run.Restart();
            // Damage may also leave a text that loads, so no error is fine; an error has to be the
            // one about keeping the file aside.
            Assert.All(run.Host.TakeErrors(), error => Assert.Contains("kept aside", error));
            SaveBoth(run, 3);
            Assert.Empty(run.Host.TakeErrors());
        }
    }

    [Fact]
    public void Saves_asked_for_while_one_is_written_end_with_the_latest_values()
    {
        using var run = new StoreRun(_folder.FullName);
        var writes = 0;
        // A save replaces two files with one Move each, so two moves make one save.
        run.Platform.Files.Before = (operation, _) => writes += operation == FileOperation.Move ? 1 : 0;
        run.Host.HoldsWork = true;
        for (var value = 1; value <= 5; value++)
        {
            run.Store.SetInt("k", value);
            run.Store.Save();
            run.Host.Step();
        }

        run.Host.HoldsWork = false;
        run.Settle();
        // Four moves are two saves for five requests: one was under way while the work was held,
        // and the rest merged into a single later one that carries the 5.
        Assert.Equal(4, writes);
        Assert.Contains("\"k\":5", StoreRun.Unscramble(CloudFile));

        // The requested save must not land after the immediate one and bring back the 5.
        run.Store.Save();
        run.Store.SetInt("k", 6);
        run.Store.SaveImmiediate();
        run.Settle();
        Assert.Contains("\"k\":6", StoreRun.Unscramble(CloudFile));

        // Clearing also has to outlast a save already asked for, or the files would reappear.
        run.Store.Save();
        run.Store.Clear();
        run.Settle();
        Assert.False(File.Exists(CloudFile) || File.Exists(LocalFile) || run.Store.HasKey("k"));
    }

    [Fact]
    public void The_password_comes_from_the_environment()
    {
        const string password = "p😀ss";
        Environment.SetEnvironmentVariable("VELTROP_SAVE_PASSWORD", password);
        try
        {
            using var run = new StoreRun(_folder.FullName);
            SaveBoth(run, 1);
        }
        finally
        {
            // The variable belongs to the whole process; left set, it would change the password
            // for tests that run later.
            Environment.SetEnvironmentVariable("VELTROP_SAVE_PASSWORD", null);
        }

        Assert.NotNull(Util.DeserializeAndDecrypt(File.ReadAllText(CloudFile), password));
        Assert.Null(Util.DeserializeAndDecrypt(File.ReadAllText(CloudFile), EncryptedFileStorage.Password));
    }

    /// <summary>
    /// Gives both files the same number, so a later read of "local" and "synced" tells which save
    /// each file holds. It returns only after Settle, when the requested write is done.
    /// </summary>
    private static void SaveBoth(StoreRun run, int value)
    {
        run.Store.SetDontSync("local");
        run.Store.SetInt("local", value);
        run.Store.SetInt("synced", value);
        run.Store.Save();
        run.Settle();
    }
}
