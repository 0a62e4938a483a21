/*
 * Runs devices as data folders that share one "cloud" folder, and checks who owns the cloud copy,
 * what the player is told and which progress survives. Disposing a game and opening the same
 * device name again is a restart of that device, with its progress read back from its folder. The
 * results are read in three places: the texts on screen, the stderr lines that TakeErrors hands
 * over and clears, and the unscrambled save files. Trouble comes in through the Files.Before hook,
 * which throws ahead of a file operation, or through a copy naming another device written straight
 * into the cloud folder. One test uses a bare StoreRun instead of a game, to fail an adoption at a
 * chosen file operation.
 */
namespace Veltrop.Game.Tests;

/// <summary>Two devices that share one cloud folder, through the settings' real buttons.</summary>
public sealed class CloudSyncTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Two_devices_go_through_claim_not_owner_keep_local_and_adopt()
    {
        // The cloud is empty here, so the first device to start claims it with its level 4.
        using (var first = OpenSettings("first", level: 4))
            Assert.True(first.Shows("SAVED TO CLOUD"));

        using (var second = OpenSettings("second", level: 9))
            Assert.True(second.Shows("SYNC WITH CLOUD"));
        // Read after the second device has quit, so neither its start nor its quit put its level 9
        // over the owner's 4.
        Assert.Contains("\"vlt.meta.level\":4", CloudCopy());

        // No level is given from here on, so each device goes on with what its own folder holds, 9
        // for this one.
        using (var second = OpenSettings("second"))
        {
            // Keeping the local progress uploads it and makes this device the owner, which the
            // first device only learns at its next start.
            Choose(second, "Keep local");
            Assert.True(second.Shows("SAVED TO CLOUD") && !second.IsOpen("Sync choice"));
        }

        using (var first = OpenSettings("first"))
        {
            Assert.Contains(TakenOverAtStart, Assert.Single(first.Host.TakeErrors()));
            Assert.Equal(4, first.Contexts.meta.level.value);
            // Adopting restarts the game, which builds a new Design, so a changed reference is the
            // sign that the restart took place.
            var boot = first.Design;

            Choose(first, "Adopt cloud");
            // Both conditions are needed: the menu of the old run may still count as ready before
            // the restart begins.
            first.RunUntil(() => first.Design != boot && first.IsMenuReady);

            Assert.Equal(9, first.Contexts.meta.level.value);
            Assert.True(first.Resolve<CloudSaveService>().IsDeviceSynced());
            // Adopting also writes this device's identifier into the copy, without which its later
            // uploads would be refused.
            Assert.Contains(first.Platform.Device.Id, CloudCopy());
            first.StartRound();
            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(first).PlayRound());
        }

        // The second device still holds level 9 and has lost the copy, so it must ask again
        // instead of uploading.
        using (var second = OpenSettings("second"))
        {
            Assert.True(second.Shows("SYNC WITH CLOUD"));
            Assert.Contains(TakenOverAtStart, Assert.Single(second.Host.TakeErrors()));
        }

        // The adopted 9 plus the one round won makes 10, and the second device's visit in between
        // did not put its 9 back.
        Assert.Contains("\"vlt.meta.level\":10", CloudCopy());
    }

    [Fact]
    public void The_wait_for_a_cloud_that_does_not_answer_says_so_and_can_be_left()
    {
        // Run only to leave a claimed copy in the cloud folder.
        OpenSettings("first", level: 4).Dispose();
        using var second = OpenSettings("second");
        // Cut off after the start, so that only the adoption meets a cloud that gives no answer.
        second.Platform.SavedGames.IsOffline = true;

        Choose(second, "Adopt cloud");
        second.Run(6f);
        Assert.True(second.Shows("NO LUCK SO FAR. TRY AGAIN LATER."));
        second.Tap(Key.Escape);
        second.Tap(Key.Escape);

        second.StartRound();
        // The second device was given no level and still has 1, so the abandoned wait brought in
        // nothing of the first device's 4.
        Assert.Equal(1, second.Contexts.meta.level.value);
    }

    [Fact]
    public void A_running_device_whose_copy_another_device_took_keeps_its_progress_here_and_says_so_once()
    {
        // Declared outside the block because it is compared with the save file after the game has
        // quit.
        int level;
        using (var first = OpenSettings("first", level: 4))
        {
            Assert.True(first.Shows("SAVED TO CLOUD"));
            first.Tap(Key.Escape);
            // The running game has not looked at the copy since its start, so it finds the new
            // owner only when it next uploads.
            File.WriteAllText(CloudCopyPath, StoreRun.Scramble(OwnedBy("another", level: 9)));
            var told = TextOf(first, TakenOverMessage.TakenOver);

            first.PlayRound(new CarefulPlayer(first));
            Assert.True(first.TryRunUntil(() => first.Shows(told), 1f));
            Assert.Equal([TakenOverInRun], first.Host.TakeErrors());
            // Long enough for the first notice to go, so that the check after the next round could
            // only see a new one.
            first.Run(4f);
            first.PlayRound(new CarefulPlayer(first));
            Assert.False(first.TryRunUntil(() => first.Shows(told), 1f));

            // The settings show the loss for as long as it lasts, although the notice came once,
            // and still offer the choice.
            first.Press("Menu/Settings");
            first.Run(0.7f);
            Assert.True(first.Shows("SYNC WITH CLOUD"));
            first.Press("Sync");
            first.Run(0.7f);
            Assert.True(first.IsOpen("Sync choice"));
            level = first.Contexts.meta.level.value;
        }

        // Two rounds and a quit later the copy is still the other device's.
        Assert.Contains("\"vlt.meta.level\":9", CloudCopy());
        Assert.Contains("\"vlt.cloud.syncedDevice\":\"another\"", CloudCopy());
        // The device keeps its own file under the same name as the cloud copy, but in its data
        // folder, and both rounds are saved there.
        var own = StoreRun.Unscramble(_folder.PathOf("first", EncryptedFileStorage.cloudFileName));
        Assert.Contains($"\"vlt.meta.level\":{level}", own);
        Assert.Contains("\"vlt.gamesPlayed\":2", own);
    }

    /// <summary>
    /// Three ways to be unreadable, each with a piece of the error it prints: JSON that breaks off,
    /// whole JSON with a format number of 2, and a file of 1,048,577 bytes, one over 1 &lt;&lt; 20.
    /// The tests of adopting and of starting share them.
    /// </summary>
    public static TheoryData<string, string> UnreadableCopies => new()
    {
        { StoreRun.Scramble("""{"__storage":{"vlt.meta.level":"""), "cannot be read" },
        { StoreRun.Scramble("""{"__storage":{"vlt.meta.level":9},"__format":2}"""), "cannot be read" },
        // A byte more than any save.
        { StoreRun.Padded("vlt.meta.level", 9, (1 << 20) + 1), "larger" },
    };

    [Theory]
    [MemberData(nameof(UnreadableCopies))]
    public void Adopting_a_copy_that_cannot_be_read_closes_the_wait_and_says_so_at_once(string copy, string error)
    {
        // No game has run yet to create the cloud folder.
        Directory.CreateDirectory(_folder.PathOf("cloud"));
        File.WriteAllText(CloudCopyPath, copy);
        using var game = OpenSettings("first", level: 4);
        // What the start printed of the copy is another test's.
        game.Host.TakeErrors();

        Choose(game, "Adopt cloud");

        // The same line may be printed more than once, but no second kind of error may come with
        // it.
        Assert.Contains(error, Assert.Single(game.Host.TakeErrors().Distinct()));
        Assert.True(game.Shows(TextOf(game, SyncConfirmationWindow.Unreadable)));
        Assert.False(game.IsOpen("Sync wait"));
        game.Tap(Key.Escape);
        game.StartRound();
        // The failed adoption left the device's own level as it was.
        Assert.Equal(4, game.Contexts.meta.level.value);
    }

    [Fact]
    public void A_takeover_found_where_no_menu_shows_it_is_told_at_each_start_until_the_window_has_shown_it()
    {
        // Boot stops at the menu without opening the settings, where the label would show the
        // state of the copy as well.
        using (var first = Boot("first", level: 4))
        {
            first.StartRound();
            // Written during the round, so the takeover is found where the menu cannot show its
            // notice.
            File.WriteAllText(CloudCopyPath, StoreRun.Scramble(OwnedBy("another", level: 9)));
            // The upload of a save in the round, such as the one at its result panel, is refused, and the game is quit
            // there.
            first.Store.Save();
            // Gives the upload a few frames to be tried and refused before the errors are read.
            first.RunFrames(10);
            Assert.Equal([TakenOverInRun], first.Host.TakeErrors());
        }

        // A start that cannot reach the cloud cannot tell it either.
        using (var first = StartCutOffFromCloud("first"))
        {
            // IsTold runs the game for up to a second while it looks, so a false answer means that
            // the text did not appear in that time.
            Assert.False(IsTold(first, TakenOverMessage.TakenOver));
            Assert.Contains("Input/output error", Assert.Single(first.Host.TakeErrors()));
            // Lifted before the game is disposed, so the quit meets a working folder and the copy
            // has to stay the other device's all the same.
            first.Platform.Files.Before = null;
        }

        Assert.Contains("\"vlt.cloud.syncedDevice\":\"another\"", CloudCopy());

        // Quit as the warning comes in, and then once it has been on show.
        foreach (var time in new[] { 0f, 2.5f })
        {
            // The first pass quits half a second after the notice appeared, which does not count
            // as shown, so the second pass must be told again. That one stays for 0.5 + 2.5 = 3
            // seconds, which does count and silences the start after the loop.
            using var first = Boot("first");
            Assert.True(IsTold(first, TakenOverMessage.TakenOver));
            Assert.Equal([TakenOverAtStart], first.Host.TakeErrors());

            // The copy read again while the warning shows is not told again.
            first.Resolve<ICloudFileProvider>().Load();
            first.Run(0.5f + time);
            Assert.Empty(first.Host.TakeErrors());
        }

        using (var first = Boot("first"))
            Assert.False(IsTold(first, TakenOverMessage.TakenOver));
    }

    /// <summary>
    /// With null the identifier file is missing at the next start, otherwise it holds text that is
    /// no identifier. Both end in a new identifier.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not an identifier")]
    public void A_device_with_a_new_identifier_is_told_that_the_copy_names_another_and_can_sync_again(string? kept)
    {
        // The copy now names the identifier that is about to be lost.
        Boot("first", level: 4).Dispose();
        var identifier = _folder.PathOf("first", LocalDeviceIdentity.FileName);
        File.Delete(identifier);
        if (kept is not null)
            File.WriteAllText(identifier, kept);

        using var first = Boot("first");
        Assert.True(IsTold(first, NewIdentityMessage.NewIdentity));
        var printed = first.Host.TakeErrors();
        // A missing file prints only the notice's line. An unusable one prints a line of its own
        // first, which is why the notice is looked up as the last.
        Assert.Equal(kept is null ? 1 : 2, printed.Count);
        Assert.Equal(NewIdentityLine, printed[^1]);
        // The copy names a different identifier here as after a takeover, but the player must not
        // be told that another device took it.
        Assert.False(IsTold(first, TakenOverMessage.TakenOver));
        first.Press("Menu/Settings");
        first.Run(0.7f);
        Choose(first, "Keep local");

        Assert.True(first.Shows("SAVED TO CLOUD"));
        // Keeping the local progress puts the new identifier into the copy, so the device owns it
        // again.
        Assert.Contains(first.Platform.Device.Id, CloudCopy());
    }

    [Theory]
    [MemberData(nameof(UnreadableCopies))]
    public void A_device_that_finds_the_copy_unreadable_at_its_start_is_told(string copy, string error)
    {
        Boot("first", level: 4).Dispose();
        // Replaces the copy that the first run made, so this device has synced before and finds
        // the damage at its next start.
        File.WriteAllText(CloudCopyPath, copy);

        using var game = Boot("first");
        Assert.True(IsTold(game, DamagedCopyMessage.Damaged));
        Assert.Contains(error, Assert.Single(game.Host.TakeErrors()));
        // The folder answered, so the notice about an unreachable cloud would be wrong.
        Assert.False(IsTold(game, OutOfReachMessage.OutOfReach));
    }

    /// <summary>
    /// With false the cloud folder is deleted before the start, with true it stays but refuses each
    /// use. The device must write to it in neither case.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_device_whose_cloud_folder_is_gone_or_unreadable_at_its_start_is_told_and_leaves_it_alone(
        bool isThere)
    {
        var cloud = _folder.PathOf("cloud");
        Boot("first", level: 4).Dispose();
        if (!isThere)
            Directory.Delete(cloud, recursive: true);
        // Null stands for a folder that is gone, and the comparison at the end then has null on
        // both sides.
        var copy = isThere ? File.ReadAllText(CloudCopyPath) : null;

        using (var game = StartCutOffFromCloud("first"))
        {
            Assert.True(IsTold(game, OutOfReachMessage.OutOfReach));
            Assert.False(IsTold(game, DamagedCopyMessage.Damaged));
            var printed = Assert.Single(game.Host.TakeErrors());
            Assert.Contains(isThere ? "Input/output error" : "cloud copy is missing", printed);
            // From here the folder could be written, and the round ends in a save, so the checks
            // below prove that the device holds back by itself.
            game.Platform.Files.Before = null;
            game.PlayRound(new CarefulPlayer(game));
            // The copy lacks this round, as it would in a read-only folder; the player may still choose to write it.
            Assert.Equal("NOT SAVED TO CLOUD", SyncLabel(game));
        }

        // The copy is unchanged to the character where it was there, and a deleted folder has not
        // been created anew.
        Assert.Equal(copy, isThere ? File.ReadAllText(CloudCopyPath) : null);
        Assert.Equal(isThere, Directory.Exists(cloud));
    }

    [Fact]
    public void A_cloud_folder_that_refuses_writes_is_told_on_stderr_and_in_the_window_each_time_it_is_lost()
    {
        var isRefused = true;
        var cloud = _folder.PathOf("cloud");
        // Built without Boot, so that the hook is in place before the first frame and the start
        // itself meets the refusal.
        using var game = new HeadlessGame(new() { DataFolder = _folder.PathOf("first"), CloudFolder = cloud, Level = 4 });
        game.Platform.Files.Before = (operation, path) =>
        {
            // Reads pass and other operations fail, as in a folder mounted read-only. The flag is
            // read at each call, so the test can switch the refusal on and off.
            if (isRefused && path.StartsWith(cloud, StringComparison.Ordinal) && operation != FileOperation.Read)
                throw new IOException("Read-only file system");
        };
        game.RunUntil(() => game.IsMenuReady);

        Assert.True(IsTold(game, OutOfReachMessage.OutOfReach));
        Assert.Contains("Read-only file system", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal("NOT SAVED TO CLOUD", SyncLabel(game));

        // The next save point uploads without the player choosing anything, and the level is 4
        // plus the round won.
        isRefused = false;
        game.PlayRound(new CarefulPlayer(game));
        game.Run(1f);
        Assert.Equal("SAVED TO CLOUD", SyncLabel(game));
        Assert.Contains("\"vlt.meta.level\":5", CloudCopy());

        // The upload that worked in between ends the first loss, so this second one is told again.
        isRefused = true;
        game.PlayRound(new CarefulPlayer(game));
        Assert.True(IsTold(game, OutOfReachMessage.OutOfReach));
        Assert.Equal("NOT SAVED TO CLOUD", SyncLabel(game));
        isRefused = false;
        game.Run(1f);
        Assert.NotEmpty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_device_whose_adoption_another_device_outran_within_a_second_is_told()
    {
        OpenSettings("first", level: 4).Dispose();
        using var second = OpenSettings("second", level: 9);
        var boot = second.Design;
        var (copy, own) = (CloudCopyPath, second.Platform.Device.Id);
        // The copy holds this device's identifier only once its adoption is uploaded, so the
        // condition first fits the read that follows. The replacement names "another", which stops
        // the condition from fitting again.
        second.Platform.Files.Before = (operation, path) =>
        {
            // The other device's adoption lands right after this one's, before this one reads the copy again.
            if (operation == FileOperation.Read && path == copy && StoreRun.Unscramble(copy).Contains(own))
                File.WriteAllText(copy, StoreRun.Scramble(OwnedBy("another", level: 4)));
        };

        Choose(second, "Adopt cloud");
        second.RunUntil(() => second.Design != boot && second.IsMenuReady);

        // The level went from 9 to 4, so the adoption itself was carried out and only the
        // ownership was lost afterwards.
        Assert.Equal(4, second.Contexts.meta.level.value);
        Assert.True(IsTold(second, TakenOverMessage.TakenOver));
        Assert.Equal([TakenOverAtStart], second.Host.TakeErrors());
        Assert.False(second.Resolve<CloudSaveService>().IsDeviceSynced());
        Assert.Equal("SYNC WITH CLOUD", SyncLabel(second));
    }

    // Each file operation of an adoption, in its order: the file, or the folder for its flush, and which time.
    public static TheoryData<FileOperation, string, int> AdoptionSteps => new()
    {
        { FileOperation.Create, "localData.dat.tmp", 1 },
        { FileOperation.Write, "localData.dat.tmp", 1 },
        { FileOperation.Flush, "localData.dat.tmp", 1 },
        { FileOperation.Create, "cloudData.dat.tmp", 1 },
        { FileOperation.Write, "cloudData.dat.tmp", 1 },
        { FileOperation.Flush, "cloudData.dat.tmp", 1 },
        { FileOperation.Move, "localData.dat", 1 },
        { FileOperation.Move, "localData.dat.tmp", 1 },
        { FileOperation.Flush, "", 1 },
        { FileOperation.Move, "cloudData.dat", 1 },
        { FileOperation.Move, "cloudData.dat.tmp", 1 },
        { FileOperation.Flush, "", 2 },
    };

    /// <summary>
    /// Fails each file operation of the adoption in turn, checks that the device is back where it
    /// was, and then repeats the adoption without a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(AdoptionSteps))]
    public void An_adoption_that_fails_at_any_step_leaves_the_device_as_it_was_and_can_be_chosen_again(
        FileOperation step, string name, int time)
    {
        Directory.CreateDirectory(_folder.PathOf("cloud"));
        File.WriteAllText(CloudCopyPath, StoreRun.Scramble(OwnedBy("another", level: 9)));
        var device = _folder.PathOf("second");
        using var run = new StoreRun(device, _folder.PathOf("cloud"));
        // A key marked this way stays the device's own when a copy is adopted, which the language
        // value of 3 shows at the end.
        run.Store.SetDontSync("vlt.language.current");
        run.Store.SetInt("vlt.language.current", 3);
        run.Store.SetInt("vlt.meta.level", 4);
        run.Store.SaveImmiediate();
        // The identifier is asked for before the hook is set, so that the failure meets the
        // adoption's own files.
        Assert.NotEmpty(run.Platform.Device.Id);
        // Taken before the adoption, with names and contents, so that leftover drafts and files
        // not moved back show up as a difference.
        var own = FilesIn(device);
        var (failed, seen) = (new List<NotSavedCause>(), 0);
        run.Cloud.AdoptionNotSaved.Add(failed.Add);
        run.Platform.Files.Before = (operation, path) =>
        {
            // The count goes up only when operation and path both fit, because it stands last in
            // the condition. For the folder's second flush the first one passes with 1 and the
            // next throws at 2. It throws just once, so undoing the step is not hindered. An empty
            // name combines to the folder itself.
            if (operation == step && path == Path.Combine(device, name) && ++seen == time)
                throw new IOException("No space left on device", 28);
        };

        run.Cloud.ConfirmSync(isLocal: false);
        run.Settle();

        // Whichever step failed, the drafts are gone and the files that were moved aside are back
        // under their names.
        Assert.Equal(own, FilesIn(device));
        Assert.Equal((4, false), (run.Store.GetInt("vlt.meta.level"), run.Cloud.IsDeviceSynced()));
        Assert.Equal([NotSavedCause.DiskFull], failed);
        Assert.Contains("No space left on device", Assert.Single(run.Host.TakeErrors()));
        Assert.Contains("\"vlt.cloud.syncedDevice\":\"another\"", CloudCopy());

        run.Platform.Files.Before = null;
        run.Cloud.ConfirmSync(isLocal: false);
        run.Settle();

        // The adopted level replaces 4, while the language that is kept out of syncing remains 3.
        Assert.Equal((9, true, 3), (run.Store.GetInt("vlt.meta.level"), run.Cloud.IsDeviceSynced(),
            run.Store.GetInt("vlt.language.current")));
        Assert.Contains("\"vlt.meta.level\":9", StoreRun.Unscramble(Path.Combine(device, "cloudData.dat")));
        // The save that the adoption replaced is kept aside under a numbered name, with its former
        // content.
        Assert.Equal(own["cloudData.dat"], File.ReadAllText(Path.Combine(device, "cloudData.dat.replaced1")));
        Assert.Contains(run.Platform.Device.Id, CloudCopy());
    }

    [Fact]
    public void An_adoption_on_a_full_disk_is_told_with_its_cause_and_keeps_the_progress_until_there_is_room()
    {
        using var disk = new SmallDisk(kilobytes: 1 << 10);
        OpenSettings("first", level: 4).Dispose();
        // A whole path, which Boot takes as it is, so the device lies on the small disk while the
        // cloud folder stays on the ordinary one.
        var device = disk.PathOf("second");
        using (var second = OpenSettings(device, level: 9))
        {
            var boot = second.Design;
            // Asked for while there is still room, as the disk is filled right after.
            Assert.NotEmpty(second.Platform.Device.Id);
            disk.Fill();
            Choose(second, "Adopt cloud");

            Assert.True(second.TryRunUntil(() => second.Shows(TextOf(second, NotSavedMessage.NotSavedFull)), 1f));
            Assert.Contains("No space left on device", Assert.Single(second.Host.TakeErrors()));
            Assert.False(second.IsOpen("Sync wait"));
            // The same Design means that the game did not restart, so it plays on with its own
            // level 9.
            Assert.Equal((9, boot), (second.Contexts.meta.level.value, second.Design));
            second.Tap(Key.Escape);
            second.Run(0.7f);
            Assert.Equal("SYNC WITH CLOUD", SyncLabel(second));

            disk.Free();
            // The settings were closed again, and the choice has to be made from there.
            second.Press("Menu/Settings");
            second.Run(0.7f);
            Choose(second, "Adopt cloud");
            second.RunUntil(() => second.Design != boot && second.IsMenuReady);
            Assert.Equal(4, second.Contexts.meta.level.value);
        }

        // The adopted progress is in the device's file and the replaced level 9 lies beside it.
        Assert.Contains("\"vlt.meta.level\":4", StoreRun.Unscramble(Path.Combine(device, "cloudData.dat")));
        Assert.Contains("\"vlt.meta.level\":9", StoreRun.Unscramble(Path.Combine(device, "cloudData.dat.replaced1")));
    }

    [Fact]
    public void An_adoption_whose_upload_finds_the_cloud_disk_full_is_told_so_and_written_once_there_is_room()
    {
        OpenSettings("first", level: 4).Dispose();
        using var second = OpenSettings("second", level: 9);
        var (boot, cloud, own) = (second.Design, _folder.PathOf("cloud"), second.Platform.Device.Id);
        var isFull = true;
        // Only the cloud folder is full, so the adoption succeeds on the device and its upload
        // fails.
        second.Platform.Files.Before = (operation, path) =>
        {
            if (isFull && path.StartsWith(cloud, StringComparison.Ordinal) && operation != FileOperation.Read)
                throw new IOException("No space left on device", 28);
        };

        // The game restarts with the adopted progress, whose services know nothing of the run before.
        Choose(second, "Adopt cloud");
        second.RunUntil(() => second.Design != boot && second.IsMenuReady);

        Assert.Equal(4, second.Contexts.meta.level.value);
        Assert.True(IsTold(second, OutOfReachMessage.CloudFull));
        Assert.False(IsTold(second, TakenOverMessage.TakenOver));
        var printed = second.Host.TakeErrors();
        // Checked apart because Assert.All also passes on an empty list.
        Assert.NotEmpty(printed);
        Assert.All(printed, error => Assert.Contains("No space left on device", error));
        Assert.Equal("NOT SAVED TO CLOUD", SyncLabel(second));
        // The copy was not half written: this device's identifier is not in it until an upload
        // succeeds.
        Assert.DoesNotContain(own, CloudCopy());

        isFull = false;
        // The round's save point makes the upload that failed before, with no new choice by the
        // player.
        second.PlayRound(new CarefulPlayer(second));
        second.Run(1f);
        Assert.Contains(own, CloudCopy());
        Assert.Equal("SAVED TO CLOUD", SyncLabel(second));
        Assert.Empty(second.Host.TakeErrors());
    }

    // Each notice is also one line on stderr, in English, which the window scripts read.
    private const string TakenOverAtStart =
        "Another device took the cloud copy since this one last saved, so this device's progress is not uploaded.";

    private const string TakenOverInRun =
        "Another device took the cloud copy during this run, so this device's progress is no longer uploaded.";

    private const string NewIdentityLine =
        "This device has a new identifier, so the cloud copy names it as another device and is not uploaded to.";

    /// <summary>
    /// Needs the settings open. Each press opens the window with the next button, and the 0.7
    /// seconds let it come up before that button is pressed.
    /// </summary>
    private static void Choose(HeadlessGame game, string choice)
    {
        foreach (var button in new[] { "Sync", choice, "Confirm sync" })
        {
            game.Press(button);
            game.Run(0.7f);
        }
    }

    private string CloudCopyPath => _folder.PathOf("cloud", EncryptedFileStorage.cloudFileName);

    private string CloudCopy() => StoreRun.Unscramble(CloudCopyPath);

    // What a device that adopted the copy and won levels uploads.
    private static string OwnedBy(string device, int level) => $$"""
        {"__storage":{"vlt.meta.level":{{level}},"vlt.cloud.syncedDevice":"{{device}}"},"__ints":["vlt.meta.level"]}
        """;

    /// <summary>
    /// Looks the text up by its code, so that a changed wording does not break the tests.
    /// </summary>
    private static string TextOf(HeadlessGame game, string code) =>
        game.Resolve<LocalizationService>().GetLocalizedText(code);

    // A notice shows for a few seconds, which its first frame starts.
    private static bool IsTold(HeadlessGame game, string code) =>
        game.TryRunUntil(() => game.Shows(TextOf(game, code)), 1f);

    // What the settings say of the cloud copy.
    private static string SyncLabel(HeadlessGame game)
    {
        // Starts and ends in the menu, so it can be called between rounds.
        game.Press("Menu/Settings");
        game.Run(0.7f);
        // Labels showing together come back joined by "and", and none at all as an empty string,
        // so a match with one label also proves that the others are absent.
        var shown = new[] { "SAVED TO CLOUD", "NOT SAVED TO CLOUD", "SYNC WITH CLOUD" }.Where(game.Shows).ToList();
        game.Tap(Key.Escape);
        game.Run(0.7f);
        return string.Join(" and ", shown);
    }

    // What each save file in the folder holds, by name, those kept aside and drafts too.
    private static Dictionary<string, string> FilesIn(string folder) => Directory
        .GetFileSystemEntries(folder, "*Data.dat*")
        .ToDictionary(path => Path.GetFileName(path)!, File.ReadAllText);

    /// <param name="device">A name in the test's folder, or a whole path.</param>
    private HeadlessGame Boot(string device, int? level = null) => HeadlessGame.Boot(new()
    {
        DataFolder = Path.IsPathRooted(device) ? device : _folder.PathOf(device),
        CloudFolder = _folder.PathOf("cloud"),
        Level = level,
    });

    // A start in the menu whose every use of the cloud folder fails, until the test lets it go.
    private HeadlessGame StartCutOffFromCloud(string device)
    {
        var cloud = _folder.PathOf("cloud");
        var game = new HeadlessGame(new() { DataFolder = _folder.PathOf(device), CloudFolder = cloud });
        // Set before the first frame runs, which Boot would not allow. The prefix covers the cloud
        // folder itself and what lies in it, while the device's own folder keeps working.
        game.Platform.Files.Before = (operation, path) =>
        {
            if (path.StartsWith(cloud, StringComparison.Ordinal))
                throw new IOException("Input/output error");
        };
        game.RunUntil(() => game.IsMenuReady);
        return game;
    }

    /// <summary>
    /// The 0.7 seconds let the window finish opening before a test reads it or presses its buttons.
    /// </summary>
    private HeadlessGame OpenSettings(string device, int? level = null)
    {
        var game = Boot(device, level);
        game.Press("Menu/Settings");
        game.Run(0.7f);
        return game;
    }
}
