/*
 * Checks when notifications are scheduled, when the device holds them and how the player's switch
 * governs them. The constructor runs the notification system beside a booted game, with a config
 * that the tests share and may change, and resolves the service that they call. The service keeps
 * its own schedule; the device receives it when SetPaused reports a pause and gives it up on the
 * return.
 */
namespace Veltrop.Game.Tests;

public sealed class NotificationTests : IDisposable
{
    private static readonly DateTime Midnight = new(2026, 3, 10);

    private readonly HeadlessGame _game = HeadlessGame.Boot();
    /// <summary>
    /// The message is a text key, and the device's notice carries the text found for it.
    /// </summary>
    private readonly Notification _note =
        new() { name = "return", id = 7, title = "Veltrop", message = "service.noScores" };
    private readonly NotificationConfig _config;
    private readonly NotificationService _service;

    public NotificationTests()
    {
        _config = new() { notificationConfig = [_note] };
        _service = _game
            .RunBeside(
                new NotificationSystem(_game.Contexts), new NotificationInstaller { notificationConfig = _config })
            .Resolve<NotificationService>();
    }

    public void Dispose() => _game.Dispose();

    // All times are hours since the last midnight.
    [Theory]
    [InlineData(22, 8, 23.5, null, 32)]
    [InlineData(22, 8, 27, null, 32)]
    [InlineData(22, 8, 36, null, 36)]
    [InlineData(22, 8, 23.5, 31, 22)]
    [InlineData(22, 8, 27, 31, 22)]
    [InlineData(13, 15, 14.5, null, 15)]
    [InlineData(13, 15, 14.5, 14, 13)]
    public void Nothing_fires_in_the_quiet_hours(int start, int end, double asked, int? latest, int scheduled)
    {
        (_config.safeHoursStartTime, _config.safeHoursEndTime) = (start, end);

        // A default date as the last argument means that there is no latest time.
        _service.ScheduleNotification(
            Midnight.AddHours(asked), _note, latest is { } hour ? Midnight.AddHours(hour) : default);

        // With quiet hours from 22 to 8, 23.5 and 27 both move on to the next end, 8 + 24 = 32,
        // while 36 is noon and stays. If the latest time is 31, then 32 is too late, and the
        // notification moves back to 22, where the quiet begins. Within one day, 14.5 likewise
        // goes on to 15, or back to 13 if 14 is the latest.
        Assert.Equal(Midnight.AddHours(scheduled), _service.scheduledNotifications["return"]);
    }

    [Fact]
    public void The_device_holds_a_coming_notification_only_while_the_game_is_in_the_background()
    {
        var device = _game.Platform.Notifications;
        _service.ScheduleNotification(Time.LocalNow.AddSeconds(100.5), _note);

        SetPaused(true);
        var notice = Assert.Single(device.Scheduled).Notice;
        Assert.Equal(
            (7, "No scores yet. Go and set one!", 130_000), (notice.Id, notice.Body, notice.DelayMilliseconds));

        SetPaused(false);
        Assert.Empty(device.Scheduled);

        // 200 s is beyond the time asked for and beyond the device's delay of 130 s, so nothing is
        // left to hand over at the next pause.
        _game.Step(200f);
        SetPaused(true);
        Assert.Empty(device.Scheduled);
    }

    [Fact]
    public void The_toggle_switches_notifications_off_and_the_question_switches_them_on_once()
    {
        var label = new Label();
        _game.Host.Load(scene => scene.Add(Elements.ScreenCanvas("Settings", 500).Holding(
            Elements.Element("Switch", label, new Toggle(), new NotificationToggle { label = label }))));
        _service.ScheduleNotification(Time.LocalNow.AddHours(1), _note);

        // The click lands on the switch and must change both the label and the stored flag. The
        // pause then gives the device nothing, although a notification is due in an hour.
        _game.Click(new(270f, 480f));
        SetPaused(true);
        Assert.Equal(("OFF", false), (label.Text, IsStoredAsOn()));
        Assert.Empty(_game.Platform.Notifications.Scheduled);

        _service.AskForNotifications();
        _game.RunFrames(2);
        Assert.Equal((true, true), (_service.IsAsked, IsStoredAsOn()));

        bool IsStoredAsOn() => _game.Store.GetBool("vlt.notifications.enabled");
    }

    /// <summary>
    /// The runtime is only told of the pause; the step lets the game act on it before the caller
    /// looks at the device.
    /// </summary>
    private void SetPaused(bool isPaused)
    {
        _game.Host.Runtime.ReportPause(isPaused);
        _game.Step();
    }
}
