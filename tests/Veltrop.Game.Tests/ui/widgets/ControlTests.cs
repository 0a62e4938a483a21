/*
 * Exercises small interface controls, each shown alone in a scene, with simulated input and
 * simulated time. Tests configure a component, pass it to Show, and then run the host for a chosen
 * time before reading the state. Several set Time.Scale to 0, under which a control passes only if
 * it runs on real time. Sounds are checked through the list of clips that have started.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Game.Tests;

public sealed class ControlTests : WidgetScene
{
    [Theory]
    [InlineData(true, 0.9f, 1)]
    [InlineData(false, 1f, 0)]
    public void Only_a_live_button_shrinks_and_clicks_also_in_a_pause(bool isLive, float pressedScale, int clicks)
    {
        var button = Element("Button", new UIButtonSound { clip = UiSounds.Click })
            .With(new Button { Interactable = isLive }, new ButtonTween());
        Show(button.Sized(100f, 100f));
        var heard = Host.ListClips();
        // Stops game time before the press, so the shrinking and growing back must not depend on
        // it.
        Time.Scale = 0f;

        Host.Input.PointerDown(new(270f, 480f));
        Host.Run(0.2f);
        Assert.Equal(pressedScale, button.Transform.LocalScale.X);

        Host.Input.PointerUp(new(270f, 480f));
        Host.Run(0.2f);
        // The number of clips stands for the number of clicks, because UIButtonSound plays one for
        // a click that gets through.
        Assert.Equal((1f, clicks), (button.Transform.LocalScale.X, heard.Count));
    }

    [Fact]
    public void A_toggle_flipped_twice_in_a_hurry_ends_where_it_began()
    {
        var tick = Element("Tick");
        var toggle = new CustomToogle
        {
            OnBackground = new(),
            OffBackground = new(),
            Tick = tick.Transform,
            OnPosition = 20f,
            OffPosition = -20f,
        };
        Show(Element("Toggle", toggle, toggle.OnBackground, toggle.OffBackground).Holding(tick));
        List<bool> reported = [];
        // The event is static and outlives the toggle, so the handler is taken off again below;
        // otherwise toggles used later would still write to this list.
        CustomToogle.OnValueChange += reported.Add;

        toggle.ChangeState();
        // One frame lies between the flips, so the second arrives while the 0.3 seconds allowed
        // for settling have barely begun.
        Host.Step();
        toggle.ChangeState();
        Host.Run(0.3f);
        CustomToogle.OnValueChange -= reported.Add;

        Assert.Equal([false, false], reported);
        Assert.Equal(-20f, tick.Transform.LocalPosition.X);
        Assert.Equal((false, true), (toggle.OnBackground.Enabled, toggle.OffBackground.Enabled));
    }

    [Theory]
    [InlineData(PlatformKind.IPhone, 2400, -72.5f)]
    [InlineData(PlatformKind.IPhone, 1920, 0f)]
    [InlineData(PlatformKind.Android, 2400, 0f)]
    public void The_layout_follows_the_platform_and_its_notch(PlatformKind platform, int height, float inset)
    {
        // Platform and screen size are set before Show, so that both components start up with
        // them.
        Restart(new() { Platform = platform });
        Host.Runtime.ScreenSize = new(1080, height);
        var area = Element("Safe area", new SafeArea());
        var notOnAndroid = Element("Extra", new PlatformEnable { platforms = [PlatformKind.Android], enable = false });
        Show(area, notOnAndroid);

        Assert.Equal(inset, area.Rect.Size.Y);
        // With enable set to false the listed platform is the one where the element is off, so it
        // stays active on an iPhone.
        Assert.Equal(platform != PlatformKind.Android, notOnAndroid.IsActive);
    }

    [Fact]
    public void The_countdown_steps_on_each_minute_of_real_time_until_it_is_hidden()
    {
        var indicator = new StoperIndicator { TimerText = new() };
        Show(Element("Countdown", indicator, indicator.TimerText));
        Time.Scale = 0f;
        // 35,950 seconds are 9 hours, 59 minutes and 10 seconds; the display rounds up to the full
        // minute and reads 10:00.
        indicator.SetTime(35_950);
        Assert.Equal("10:00", indicator.TimerText.Text);

        indicator.SetTime(Time.UtcNow.AddSeconds(90));
        // Of the 90 seconds, 61 are left after the first run (00:02), 59 after the second (00:01),
        // 1 after the third (still 00:01), and after the fourth the time has passed (00:00).
        foreach (var (seconds, text) in new[] { (29f, "00:02"), (2f, "00:01"), (58f, "00:01"), (2f, "00:00") })
        {
            Host.Run(seconds);
            Assert.Equal(text, indicator.TimerText.Text);
        }

        indicator.SetActive(false);
        Host.Run(61f);
        Assert.Equal("00:00", indicator.TimerText.Text);
    }

    [Fact]
    public void A_trigger_that_fires_again_restarts_the_wait_and_the_event_fires_once()
    {
        var (trigger, fired) = (new Signal(), 0);
        Show(Element("Event", new TriggerSceneEvent { trigger = trigger, delay = 1f, sceneEvent = () => fired++ }));

        trigger.Notify();
        Host.Run(0.6f);
        trigger.Notify();
        // The first wait would have ended at 1.0 seconds. Started again at 0.6 it ends at 1.6, so
        // nothing has fired yet at 1.5.
        Host.Run(0.9f);
        Assert.Equal(0, fired);

        Host.Run(3f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Toggles_and_closing_windows_sound_but_a_toggle_in_a_dead_group_does_not()
    {
        var toggle = Element("Toggle", new UIButtonSound { clip = UiSounds.Toggle }, new Toggle());
        var window = Element("Window", new CanvasGroup(), new Window(), new CloseWindowSound { clip = UiSounds.Pop });
        Show(window.Holding(toggle));
        var heard = Host.ListClips();

        Click(toggle);
        window.Require<Window>().Close();
        // Calls the component directly, past any input handling, so it must itself notice that the
        // group of its closed window is dead.
        toggle.Require<UIButtonSound>().OnClick(default);

        Assert.Equal([UiSounds.Toggle, UiSounds.Pop], heard);
    }

    private sealed class Signal : Trigger;
}
