/*
 * Checks how a device's save and the copy in the cloud stay in step, and above all that neither is
 * lost when one of them is damaged, foreign or changed midway. Each device is a folder of its own,
 * and the devices share one cloud folder. A test usually plays and quits once to create the copy,
 * alters files behind the store's back, starts a run, and lets it settle so that pending work is
 * done before the files are read. Printed errors are part of what is checked.
 */
namespace Veltrop.Game.Tests;

public sealed class CloudCopyTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string CloudCopy => _folder.PathOf("cloud", "cloudData.dat");

    /// <summary>
    /// The name under which a copy that cannot be read is first moved aside.
    /// </summary>
    private string KeptCopy => CloudCopy + ".unreadable1";

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_save_made_on_quitting_reaches_the_cloud_without_a_further_frame()
    {
        // The helper does not let the run settle after the quit, so the upload has to be complete
        // by the time the run is disposed.
        PlayAndQuit("first", score: 7);

        Assert.Contains("\"score\":7", StoreRun.Unscramble(CloudCopy));
    }

    /// <summary>
    /// Only a copy that names another device stays in place, even if its format is a later one. One
    /// without an owner or cut off midway is moved aside, and the device's score of 8 takes its
    /// place.
    /// </summary>
    [Theory]
    [InlineData("""{"__storage":{"vlt.cloud.syncedDevice":"another","score":9}}""", false)]
    [InlineData("""{"__storage":{"vlt.cloud.syncedDevice":"another","score":9},"__format":2}""", false)]
    [InlineData("""{"__storage":{"score":9}}""", true)]
    [InlineData("""{"__storage":{"score":""", true)]
    public void The_save_made_on_quitting_replaces_no_copy_that_another_device_took_and_keeps_aside_one_it_cannot_read(
        string json, bool isKeptAside)
    {
        PlayAndQuit("first", score: 7);
        string taken;
        using (var run = Start("first"))
        {
            run.Settle();
            Assert.True(run.Cloud.IsDeviceSynced());
            // Swapped in after the start has checked the cloud, so this run still believes that it
            // owns the copy and has to look again when it quits.
            taken = PutCopy(json);
            run.Store.SetInt("score", 8);
            run.Host.Runtime.ReportQuit();
            run.Settle();
            var printed = run.Host.TakeErrors();
            Assert.Equal(isKeptAside ? 0 : 1, printed.Count(IsTakenOver));
            Assert.Equal(isKeptAside ? 1 : 0, printed.Count(error => error.Contains($"kept aside as '{KeptCopy}'")));
        }

        // What is kept aside has to be the text as it was found, not a version read and written
        // anew.
        Assert.Equal(isKeptAside ? taken : null, File.Exists(KeptCopy) ? File.ReadAllText(KeptCopy) : null);
        Assert.Equal(isKeptAside, StoreRun.Unscramble(CloudCopy).Contains("\"score\":8"));
        Assert.Contains("\"score\":8", StoreRun.Unscramble(_folder.PathOf("first", "cloudData.dat")));
    }

    [Fact]
    public void A_copy_that_another_device_writes_while_a_damaged_one_is_kept_aside_is_put_back_and_not_replaced()
    {
        PlayAndQuit("first", score: 7);
        using var run = Start("first");
        run.Settle();
        PutCopy("""{"__storage":{"score":""");
        var another = StoreRun.Scramble("""{"__storage":{"vlt.cloud.syncedDevice":"another","score":9}}""");
        // Plays the other device: just before the damaged copy is moved aside, a whole one takes
        // its place, so the store moves a file it has not examined. The comparison of the contents
        // keeps this to a single write.
        run.Platform.Files.Before = (operation, path) =>
        {
            if (operation == FileOperation.Move && path == CloudCopy && File.ReadAllText(CloudCopy) != another)
                File.WriteAllText(CloudCopy, another);
        };

        run.Store.Save();
        run.Settle();

        Assert.True(IsTakenOver(Assert.Single(run.Host.TakeErrors())));
        Assert.Equal(another, File.ReadAllText(CloudCopy));
        Assert.False(File.Exists(KeptCopy));
        // The hook is removed before the run is disposed, so it takes no part in the run's end.
        run.Platform.Files.Before = null;
    }

    [Fact]
    public void Values_changed_since_the_last_save_survive_an_arrival()
    {
        PlayAndQuit("first", score: 7);
        using var run = Start("first");
        // Set before the run settles, so the cloud's 7 arrives when the device already holds an
        // unsaved 8, and the 8 has to stay.
        run.Store.SetInt("score", 8);

        run.Settle();

        Assert.True(run.Cloud.IsDeviceSynced());
        Assert.Equal(8, run.Store.GetInt("score"));
    }

    [Fact]
    public void A_device_whose_save_is_damaged_leaves_the_copy_alone_and_can_adopt_it()
    {
        PlayAndQuit("first", score: 7);
        File.WriteAllText(_folder.PathOf("first", "cloudData.dat"), "damaged");
        using var run = Start("first");
        run.Settle();
        // This save comes from a device that has lost its values. If it reached the cloud, the
        // only remaining copy of the score would be gone, and the adoption below could not bring
        // back the 7.
        run.Store.Save();
        run.Settle();

        run.Cloud.ConfirmSync(isLocal: false);
        run.Settle();

        Assert.Single(run.Host.TakeErrors());
        Assert.Equal(7, run.Store.GetInt("score"));
    }

    [Fact]
    public void A_cloud_file_that_could_not_be_written_is_not_uploaded()
    {
        PlayAndQuit("first", score: 7);
        using var run = Start("first");
        run.Settle();
        var copy = File.ReadAllText(CloudCopy);
        var deviceFile = _folder.PathOf("first", "cloudData.dat");
        run.Platform.Files.Before = (operation, path) =>
        {
            // Fails the moves of the device's own cloud file, including names that merely begin
            // with its path, while files in the cloud folder are left alone.
            if (operation == FileOperation.Move && path.StartsWith(deviceFile, StringComparison.Ordinal))
                throw new IOException("The disk is full.");
        };

        run.Store.SetInt("score", 8);
        run.Store.Save();
        run.Settle();
        // The upload depends on the device's file having been written, so after a failed write the
        // copy stays as it was. Once the disk works again, the next save brings the 8 to both.
        Assert.Equal(copy, File.ReadAllText(CloudCopy));
        Assert.Contains("could not be saved", Assert.Single(run.Host.TakeErrors()));

        run.Platform.Files.Before = null;
        run.Store.Save();
        run.Settle();
        Assert.Contains("\"score\":8", StoreRun.Unscramble(CloudCopy));
    }

    [Fact]
    public void An_adoption_that_cannot_move_the_cloud_file_aside_leaves_the_device_s_files_in_place()
    {
        PlayAndQuit("first", score: 7);
        PlayAndQuit("second", score: 1);
        var device = _folder.PathOf("second");
        string[] saves = [Path.Combine(device, "localData.dat"), Path.Combine(device, "cloudData.dat")];
        var texts = saves.Select(File.ReadAllText).ToArray();
        using var run = Start("second");
        run.Settle();
        run.Platform.Files.Before = (operation, path) =>
        {
            // Only the second of the two saves refuses to move. If the first has been moved by
            // then it has to be put back, so both texts are compared and no replaced file may be
            // left over.
            if (operation == FileOperation.Move && path == Path.Combine(device, "cloudData.dat"))
                throw new IOException("The file is in use.");
        };

        run.Cloud.ConfirmSync(isLocal: false);
        run.Settle();

        Assert.Contains("not adopted", Assert.Single(run.Host.TakeErrors()));
        Assert.Equal(texts, saves.Select(File.ReadAllText));
        Assert.Empty(Directory.GetFiles(device, "*.replaced*"));
        Assert.Equal(1, run.Store.GetInt("score"));
    }

    [Fact]
    public void A_restart_during_the_save_of_an_adoption_reads_the_adopted_values_and_uploads_them()
    {
        PlayAndQuit("first", score: 7);
        using var run = Start("second");
        run.Settle();
        // The first value also exists in the cloud and is overwritten by the adoption. The others,
        // of several kinds, are absent there and have to survive it.
        run.Store.SetInt("score", 1);
        run.Store.SetInt("only here", 2);
        run.Store.SetStringList("list here", ["a", "b"]);
        run.Store.SetObject("object here", new LocalizationElement { textDE = "Hallo" });
        // Holds back the host's work from the moment the adoption is announced, so that the
        // restart falls before its save is done. The assertion below makes sure that this point
        // was reached.
        run.Cloud.SyncedFromCloud.Add(() => run.Host.HoldsWork = true);

        run.Cloud.ConfirmSync(isLocal: false);
        run.Settle();
        Assert.True(run.Host.HoldsWork);
        run.Restart();
        // The number is read as an object, so it has to come back as an int; a boxed long of the
        // same value would not be equal.
        Assert.Equal((7, (object)2), (run.Store.GetInt("score"), run.Store.GetObject<object>("only here")!));
        Assert.Equal(["a", "b"], run.Store.GetStringList("list here"));
        Assert.Equal("Hallo", run.Store.GetObject<LocalizationElement>("object here")?.textDE);

        run.Host.HoldsWork = false;
        run.Settle();
        // The copy carries this device's identity only after the held work is released, which
        // shows that the restarted store finished the upload.
        Assert.Contains(run.Platform.Device.Id, StoreRun.Unscramble(CloudCopy));
        Assert.True(run.Cloud.IsDeviceSynced());
    }

    /// <summary>
    /// A JSON text cut short, an array where an object belongs, a lone null character and a format
    /// number of 2 are all to be treated alike.
    /// </summary>
    [Theory]
    [InlineData("""{"__storage":{"score":""")]
    [InlineData("[1, 2]")]
    [InlineData("\0")]
    [InlineData("""{"__storage":{"score":8},"__format":2}""")]
    public void An_unreadable_copy_or_one_of_a_later_format_is_neither_claimed_nor_adopted_nor_written_over(string json)
    {
        var text = PutCopy(json);
        // The block ends the run before the file is compared, so whatever quitting and disposing
        // write is covered too.
        using (var run = Start("first"))
        {
            run.Settle();
            // What the start printed of the copy is not the adoption's.
            run.Host.TakeErrors();
            run.Cloud.ConfirmSync(isLocal: false);
            run.Settle();

            Assert.Single(run.Host.TakeErrors());
            Assert.False(run.Cloud.IsDeviceSynced());
            run.Host.Runtime.ReportQuit();
        }

        Assert.Equal(text, File.ReadAllText(CloudCopy));
    }

    [Fact]
    public void A_copy_larger_than_any_save_is_neither_read_nor_adopted_nor_written_over()
    {
        PlayAndQuit("first", score: 7);
        // The padding is 64 << 20, or 67,108,864, far beyond the 1 << 20 bytes that the run may
        // allocate below. Reading the file even once would break that limit.
        var huge = StoreRun.Padded("score", 9, 64 << 20);
        File.WriteAllText(CloudCopy, huge);
        File.WriteAllText(CloudCopy + ".json", huge);
        using (var run = Start("first"))
        {
            // Counts the allocations of all threads, since the file could be read on a thread
            // other than the test's.
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            run.Settle();
            run.Cloud.ConfirmSync(isLocal: false);
            run.Settle();

            Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 1 << 20);
            // The start and the adoption may each report the size, so equal messages count once.
            Assert.Contains("larger", Assert.Single(run.Host.TakeErrors().Distinct()));
            Assert.False(run.Cloud.IsDeviceSynced());
            Assert.Equal(7, run.Store.GetInt("score"));
            run.Store.SetInt("score", 8);
            run.Host.Runtime.ReportQuit();
        }

        Assert.Equal(huge, File.ReadAllText(CloudCopy));
    }

    /// <summary>
    /// An empty storage names no owner and is taken. An owner that is another device, or no text at
    /// all, counts as foreign, and a storage that is no object or an empty file is reported as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData("""{"__storage":{}}""", true, false)]
    [InlineData("""{"__storage":{"vlt.cloud.syncedDevice":"another"}}""", false, false)]
    [InlineData("""{"__storage":{"vlt.cloud.syncedDevice":[]}}""", false, false)]
    [InlineData("""{"__storage":5}""", false, true)]
    [InlineData("", false, true)]
    public void A_returning_device_takes_only_a_copy_that_names_no_owner(string json, bool isOwner, bool isTold)
    {
        PlayAndQuit("first", score: 7);
        PutCopy(json);
        File.WriteAllText(CloudCopy + ".json", json);

        using var run = Start("first");
        run.Settle();

        Assert.Equal(isOwner, run.Cloud.IsDeviceSynced());
        Assert.Equal(7, run.Store.GetInt("score"));
        // A copy that is damaged or gone is a failure, and so, to this device, is one that names another.
        var errors = run.Host.TakeErrors();
        Assert.Equal(isTold, errors.Any(error => !IsTakenOver(error)));
        Assert.All(errors, error => Assert.True(error.StartsWith("The cloud copy") || IsTakenOver(error)));
    }

    [Fact]
    public void No_damage_to_the_cloud_copy_keeps_a_device_from_checking_adopting_and_saving()
    {
        PlayAndQuit("first", score: 7);
        var whole = StoreRun.Unscramble(CloudCopy);
        string[] snippets =
            ["", "null", "[]", "{}", "\"", "\\ud800", "1e400", "-", "\0", "é", "\"vlt.cloud.syncedDevice\":5,"];
        // The fixed seed makes the same sixty splices in each run, so the number in a failure
        // message can be found again.
        var rng = new Rng(2);
        var unreadable = 0;
        using var run = Start("first");

        for (var i = 0; i < 60; i++)
        {
            // Each round damages the whole text afresh, so the damage does not pile up from round
            // to round.
            PutCopy(Damage.Splice(whole, rng, snippets));
            run.Restart();
            run.Settle();
            run.Cloud.ConfirmSync(isLocal: false);
            run.Settle();
            // A splice can also hit the owner's name and make the copy look foreign. That is
            // reported in its own way and is not counted as unreadable.
            var told = run.Host.TakeErrors().Where(error => !IsTakenOver(error)).ToList();
            Assert.All(told, error => Assert.Contains("cannot be read", error));
            var isUnreadable = told.Count > 0;
            unreadable += isUnreadable ? 1 : 0;

            // A copy still damaged is told again at each start; one that was adopted is whole again.
            run.Restart();
            // The round's number is the score, so a value left over from an earlier round cannot
            // pass for the one just saved.
            run.Store.SetInt("score", i);
            run.Store.Save();
            run.Settle();
            AssertToldAgain();
            run.Restart();
            run.Settle();
            AssertToldAgain();
            Assert.Equal(i, run.Store.GetInt("score"));

            void AssertToldAgain()
            {
                var again = run.Host.TakeErrors().Where(error => !IsTakenOver(error)).ToList();
                // Both directions matter: damage must be reported again at each start, and a copy
                // that was adopted must cause no further complaint.
                Assert.True(isUnreadable == again.Count > 0, $"Splice {i}: told {again.Count} time(s) at a start");
                Assert.All(again, error => Assert.Contains("cannot be read", error));
            }
        }

        // The splices make both kinds of copy, so that each of the two ways is walked.
        Assert.InRange(unreadable, 1, 59);
    }

    private static bool IsTakenOver(string error) => error.StartsWith("Another device took the cloud copy");

    /// <summary>
    /// Runs started under the same name share a folder and so act as one returning device; all
    /// names lead to the same cloud folder.
    /// </summary>
    private StoreRun Start(string device) => new(_folder.PathOf(device), Path.GetDirectoryName(CloudCopy));

    private string PutCopy(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CloudCopy)!);
        File.WriteAllText(CloudCopy, StoreRun.Scramble(json));
        // Returns the text as read back from disk, so later comparisons with the file pass through
        // the same decoding on both sides.
        return File.ReadAllText(CloudCopy);
    }

    private void PlayAndQuit(string device, int score)
    {
        using var run = Start(device);
        // Lets the check of the cloud at the start finish before the score is set, so that the two
        // do not cross.
        run.Settle();
        run.Store.SetInt("score", score);
        run.Host.Runtime.ReportQuit();
    }
}
