namespace Veltrop.Game.Tests;

/// <summary>Two devices that share one cloud folder, through the settings' real buttons.</summary>
public sealed class CloudSyncTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Two_devices_go_through_claim_not_owner_keep_local_and_adopt()
    {
        using (var first = OpenSettings("first", level: 4))
            Assert.True(first.Shows("SAVED TO CLOUD"));

        using (var second = OpenSettings("second", level: 9))
            Assert.True(second.Shows("SYNC WITH CLOUD"));
        Assert.Contains("\"vlt.meta.level\":4", CloudCopy());

        using (var second = OpenSettings("second"))
        {
            Choose(second, "Keep local");
            Assert.True(second.Shows("SAVED TO CLOUD") && !second.IsOpen("Sync choice"));
        }

        using (var first = OpenSettings("first"))
        {
            Assert.Equal(4, first.Contexts.meta.level.value);
            var boot = first.Design;

            Choose(first, "Adopt cloud");
            first.RunUntil(() => first.Design != boot && first.IsMenuReady);

            Assert.Equal(9, first.Contexts.meta.level.value);
            Assert.True(first.Resolve<CloudSaveService>().IsDeviceSynced());
            Assert.Contains(first.Platform.Device.Id, CloudCopy());
            first.StartRound();
            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(first).PlayRound());
        }

        using (var second = OpenSettings("second"))
            Assert.True(second.Shows("SYNC WITH CLOUD"));
        Assert.Contains("\"vlt.meta.level\":10", CloudCopy());
    }

    [Fact]
    public void The_wait_for_a_cloud_that_does_not_answer_says_so_and_can_be_left()
    {
        OpenSettings("first", level: 4).Dispose();
        using var second = OpenSettings("second");
        second.Platform.SavedGames.IsOffline = true;

        Choose(second, "Adopt cloud");
        second.Run(6f);
        Assert.True(second.Shows("NO LUCK SO FAR. TRY AGAIN LATER."));
        second.Tap(Key.Escape);
        second.Tap(Key.Escape);

        second.StartRound();
        Assert.Equal(1, second.Contexts.meta.level.value);
    }

    [Fact]
    public void A_running_device_whose_copy_another_device_took_keeps_its_progress_here_and_says_so_once()
    {
        int level;
        using (var first = OpenSettings("first", level: 4))
        {
            Assert.True(first.Shows("SAVED TO CLOUD"));
            first.Tap(Key.Escape);
            File.WriteAllText(CloudCopyPath, StoreRun.Scramble(OwnedBy("another", level: 9)));
            var told = TextOf(first, TakenOverMessage.TakenOver);

            first.PlayRound(new CarefulPlayer(first));
            Assert.True(first.TryRunUntil(() => first.Shows(told), 1f));
            first.Run(4f);
            first.PlayRound(new CarefulPlayer(first));
            Assert.False(first.TryRunUntil(() => first.Shows(told), 1f));

            first.Press("Menu/Settings");
            first.Run(0.7f);
            Assert.True(first.Shows("SYNC WITH CLOUD"));
            first.Press("Sync");
            first.Run(0.7f);
            Assert.True(first.IsOpen("Sync choice"));
            level = first.Contexts.meta.level.value;
        }

        Assert.Contains("\"vlt.meta.level\":9", CloudCopy());
        Assert.Contains("\"vlt.cloud.syncedDevice\":\"another\"", CloudCopy());
        var own = StoreRun.Unscramble(_folder.PathOf("first", EncryptedFileStorage.cloudFileName));
        Assert.Contains($"\"vlt.meta.level\":{level}", own);
        Assert.Contains("\"vlt.gamesPlayed\":2", own);
    }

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
        Directory.CreateDirectory(_folder.PathOf("cloud"));
        File.WriteAllText(CloudCopyPath, copy);
        using var game = OpenSettings("first", level: 4);

        Choose(game, "Adopt cloud");

        Assert.Contains(error, Assert.Single(game.Host.TakeErrors().Distinct()));
        Assert.True(game.Shows(TextOf(game, SyncConfirmationWindow.Unreadable)));
        Assert.False(game.IsOpen("Sync wait"));
        game.Tap(Key.Escape);
        game.StartRound();
        Assert.Equal(4, game.Contexts.meta.level.value);
    }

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

    private static string TextOf(HeadlessGame game, string code) =>
        game.Resolve<LocalizationService>().GetLocalizedText(code);

    private HeadlessGame OpenSettings(string device, int? level = null)
    {
        var game = HeadlessGame.Boot(new()
        {
            DataFolder = _folder.PathOf(device),
            CloudFolder = _folder.PathOf("cloud"),
            Level = level,
        });
        game.Press("Menu/Settings");
        game.Run(0.7f);
        return game;
    }
}
