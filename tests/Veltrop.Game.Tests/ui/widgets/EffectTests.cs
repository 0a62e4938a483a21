/*
 * Checks timed visual effects by sampling them at chosen moments: counters, floating values,
 * tweens, rotations, sprite sheets, particles, model stages and pooled world signs. A test builds
 * the effect, shows it, starts it and runs the host to points before, during and after its phases,
 * often mixing position, alpha and callback count in one comparison. Many effects are played twice
 * or interrupted, since they must start over from a clean state. The sample times follow from the
 * durations and delays set in the test, so changing one means working out the others again.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Game.Tests;

public sealed class EffectTests : WidgetScene
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the label carries nothing over
    /// from one to another.
    /// </summary>
    private readonly Label _label = new();

    [Fact]
    public void A_second_count_replaces_the_first_and_ends_on_its_target()
    {
        var count = new ProgressValueBehaviour { duration = 1f };
        Show(Element("Count", _label, count));
        count.Play(500, 900);
        Host.Run(0.5f);
        // Interrupts the first count halfway, when its value lies between 500 and 900; if it went
        // on, it would overwrite the small numbers expected below.
        count.Play(0, 10);

        Host.Run(0.55f);
        // After 0.55 of 1 second the count from 0 to 10 stands at 5.5, and the fraction is
        // dropped.
        Assert.Equal("5", _label.Text);
        Host.Run(1f);
        Assert.Equal("10", _label.Text);
    }

    [Fact]
    public void A_floating_value_shows_rises_fades_and_calls_back()
    {
        var (value, calls) = (new DisplayFloatingValueBehaviour(), 0);
        // The element starts inactive, so Play has to switch it on.
        Show(Element("Value", _label, value).Inactive());
        value.Play(new(100f, 200f, 0f), "+5", () => calls++);

        Host.Run(0.8f);
        Assert.Equal((true, 1f, 0), (value.Owner.IsActive, _label.Alpha, calls));
        Host.Run(0.7f);
        // At 1.5 seconds the value has risen by 100 from its starting height of 200, has faded
        // out, and has called back once.
        Assert.Equal((300f, 0f, 1), (value.Transform.Position.Y, _label.Alpha, calls));
    }

    [Fact]
    public void A_floating_value_that_leaves_before_it_has_faded_in_fades_out_as_fast()
    {
        // The display time of 0.1 seconds is over before the fade-in is, so the fade-out has to
        // start from a partial alpha.
        var value = new DisplayFloatingValueBehaviour { startDelay = 0f, duration = 0.1f };
        Show(Element("Value", _label, value));
        value.Play(Vector3.Zero, "+5");

        Host.Run(0.1f);
        Assert.InRange(_label.Alpha, 0.1f, 0.9f);
        Host.Run(0.1f);
        Assert.Equal(0f, _label.Alpha);
    }

    [Fact]
    public void A_popping_element_is_hidden_during_its_delay_every_time()
    {
        var pop = new PoppingTween { duration = 0.2f };
        Show(Element("Pop", pop));

        for (var time = 0; time < 2; time++)
        {
            // On the second pass the element is at full size from the first, so Animate must set
            // it to zero at once and not when the delay ends.
            pop.Animate(delay: 0.5f);
            Assert.Equal(Vector3.Zero, pop.Transform.LocalScale);
            Host.Run(0.4f);
            Assert.Equal(Vector3.Zero, pop.Transform.LocalScale);
            // Brings the time to 0.8 seconds, past the 0.5 of delay and 0.2 of growth.
            Host.Run(0.4f);
            Assert.Equal(Vector3.One, pop.Transform.LocalScale);
        }
    }

    [Theory]
    [InlineData(AttentionButton.AnimationType.Punch)]
    [InlineData(AttentionButton.AnimationType.Jump)]
    public void A_button_asks_for_attention_in_a_pause_rests_when_off_and_starts_over(AttentionButton.AnimationType how)
    {
        var button = new AttentionButton { HowShouldAnimate = how };
        Show(Element("Button", button));
        Time.Scale = 0f;
        var poses = new List<(Vector3 Position, Vector3 Scale)>();

        // Starts with Off on a button that was never on, which must leave it at rest.
        foreach (var step in new Action[] { button.Off, button.On, button.Off, button.On })
        {
            step();
            Host.Run(0.1f);
            poses.Add((button.Transform.LocalPosition, button.Transform.LocalScale));
        }

        Assert.Equal((Vector3.Zero, Vector3.One), poses[0]);
        Assert.NotEqual(poses[0], poses[1]);
        // The second Off must match the resting pose, and the second On the pose 0.1 seconds into
        // the first, so the animation restarts from its beginning.
        Assert.Equal(poses[..2], poses[2..]);
    }

    [Fact]
    public void A_wanderer_keeps_moving_within_its_box_without_jumps()
    {
        var wanderer = new RandomTween { amplitudes = new(2f, 0f, 0f), transitionTime = 0.5f };
        Show(Element("Wanderer", wanderer));

        var path = Enumerable.Range(0, 300).Select(_ =>
        {
            Host.Step();
            return wanderer.Transform.LocalPosition.X;
        }).ToList();

        // An amplitude of 2 is the full width of the box, which gives 1 to either side of the
        // centre.
        Assert.All(path, x => Assert.InRange(x, -1f, 1f));
        Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(step.First, step.Second, 0.11f));
        // The position 60 frames from the end differs from the last one, so the movement has not
        // died out.
        Assert.NotEqual(path[^60], path[^1]);
    }

    [Fact]
    public void Gained_experience_rises_fades_and_is_ready_again()
    {
        var (gain, calls) = (new ExpGainedBehaviour(), 0);
        Show(Element("Gain", gain, _label));

        gain.Play(25, () => calls++);
        Host.Run(1.5f);
        // At 1.5 seconds the gain has risen fully and is partly faded, but has not called back
        // yet.
        Assert.Equal(("+25<sprite name=exp>", 1f, 0), (_label.Text, gain.Transform.LocalPosition.Y, calls));
        Assert.InRange(_label.Alpha, 0.01f, 0.99f);

        Host.Run(3f);
        // By the time the callback has run, alpha and height are back at their starting values,
        // ready for the next Play.
        Assert.Equal((1f, 0f, 1), (_label.Alpha, gain.Transform.LocalPosition.Y, calls));
    }

    [Fact]
    public void A_text_cycles_through_its_colours()
    {
        Color[] colors = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f)];
        var tween = new TextColorTween { colorTransitionTime = 1f };
        Show(Element("Text", _label, tween));
        tween.SetColor(colors);
        // Shifts the samples away from the whole seconds, at which one transition gives way to the
        // next.
        Host.Run(0.35f);

        // The top left corner goes from the first colour to the last, and from there through the
        // three in order.
        foreach (var index in new[] { 0, 2, 0, 1, 2 })
        {
            Assert.Equal(colors[index], _label.Gradient?.TopLeft);
            Host.Run(1f);
        }
    }

    [Fact]
    public void A_menu_button_enters_with_its_sound_at_every_opening()
    {
        var (window, icon) = (new Window(), Element("Icon"));
        var entrance = new MainMenuButtonTween { icon = icon.Transform, label = _label, delay = 0.2f };
        entrance.sound = UiSounds.Pop;
        Show(Element("Menu", new CanvasGroup(), window).Holding(Element("Button", _label, entrance).Holding(icon)));
        var heard = Host.ListClips();

        for (var opening = 1; opening <= 2; opening++)
        {
            window.Open();
            Host.Run(0.25f);
            // The icon still waits 300 below its place and the label is invisible, but the sound
            // has begun. The clips add up over the openings, so their count equals the number of
            // the opening.
            Assert.Equal((-300f, 0f, opening), (icon.Transform.LocalPosition.Y, _label.Alpha, heard.Count));
            Host.Run(1f);
            Assert.Equal((0f, 1f, 1f), (icon.Transform.LocalPosition.Y, icon.Transform.LocalScale.X, _label.Alpha));
            window.Close();
        }
    }

    [Fact]
    public void A_paused_rotation_goes_on_from_where_it_stopped()
    {
        var rotate = new Rotate { amount = new(0f, 60f, 0f) };
        Show(new SceneObject("Model").With(rotate));
        Host.RunFrames(29);
        rotate.SetPause(true);
        // Turns the model by hand during the pause; the rotation must go on from its own angle and
        // overwrite this one.
        rotate.Owner.Turned(0f, 170f, 0f);
        Host.RunFrames(30);
        rotate.SetPause(false);
        Host.RunFrames(15);

        // Neither the 170 degrees set by hand nor the 30 paused frames show in the result.
        Assert.Equal(45f, rotate.Transform.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void A_spin_keeps_its_rate_whatever_angle_it_starts_from()
    {
        var spin = new RotateBehaviour();
        Show(new SceneObject("Boulder").Turned(0f, 0f, 50f).With(spin));
        spin.ChangeRotation(new(0f, 0f, 3f), 20f, play: true);
        spin.SetBaseSpeed(2f);
        spin.SetSpeed(4f);
        Host.Run(2f);

        // From 50 to 130 are 80 degrees in 2 seconds, or 40 a second, which matches 20 scaled by
        // speed 4 over base speed 2.
        Assert.Equal(130f, spin.Transform.LocalEuler.Z, 0.1f);
    }

    [Fact]
    public void A_sheet_plays_once_from_its_top_left_and_hides()
    {
        var sheet = new UISpriteAnimationControlled { image = new(), uvTieX = 4, uvTieY = 2 };
        Show(Element("Sheet", sheet, sheet.image).Inactive());
        var calls = 0;

        sheet.Play(() => calls++);
        // Four columns and two rows make cells of 0.25 by 0.5. The vertical coordinate counts from
        // the bottom, so the top row begins at 0.5.
        Assert.Equal(new(0f, 0.5f, 0.25f, 0.5f), sheet.image.Uv);
        Host.Run(0.55f);
        // Second column, bottom row: the sixth of eight cells, as expected at 0.1 seconds a cell.
        Assert.Equal(new(0.25f, 0f, 0.25f, 0.5f), sheet.image.Uv);
        Host.Run(1f);
        Assert.Equal((1, false), (calls, sheet.Owner.IsActive));
    }

    [Fact]
    public void Particles_are_pulled_to_their_end_and_fade_on_request()
    {
        var emitter = new ParticleEmitter { Burst = 5, Lifetime = 10f, Speed = 0f, IsLocal = true };
        var magnet = new SplitMagnetParticlesBehaviour { Duration = 2f, KillDistance = 1f, MagnetPull = 20f };
        var fade = new FadeParticles { FadeTime = 0.5f };
        Show(new SceneObject("Sparks").With(emitter, magnet, fade));
        // The value -1 means that the callback has not run; 0 below shows both that it ran and
        // that no particle was left by then.
        var left = -1;

        magnet.Play(Vector3.Zero, new(3f, 10f, 0f), () => left = emitter.Particles.Length);
        Host.Run(0.5f);
        Assert.NotEqual(0, emitter.Particles.Length);
        Host.Run(2f);
        Assert.Equal(0, left);

        emitter.Play();
        Host.Step();
        fade.FadeOut();
        Host.Run(1f);
        // Max throws on an empty sequence, so the particles must still exist; their 10-second
        // lifetime sees to that, and it is their colour that has faded.
        Assert.Equal(0f, emitter.Particles.ToArray().Max(particle => particle.StartColor.A), 0.05f);
    }

    [Fact]
    public void A_freed_model_stage_gives_its_place_to_the_next()
    {
        var camera = new Camera();
        var anchor = new SceneObject("Anchor");
        var stage = new SceneObject("Stage")
            .With(camera, new ModelRenderTextureObject { cam = camera, modelPosition = anchor.Transform })
            .Holding(anchor);
        var (maker, model) = (new ModelRenderTextureMaker { stageTemplate = stage }, new SceneObject("Model"));
        Show(new SceneObject("Maker").With(maker));
        RenderTexture[] textures = [Film(), Film(), Film()];

        maker.RemoveTexture(textures[1]);
        // Releasing the same texture again must do nothing, or its place could be handed out
        // twice.
        maker.RemoveTexture(textures[1]);
        var fourth = Film();

        Assert.True(textures[1].IsReleased);
        var stages = maker.Owner.GetAllInChildren<Camera>().Select(c => (c.Transform.LocalPosition.X, c.Target));
        // Stages stand 5 units apart. The fourth texture takes the place at 5 that the second one
        // left, instead of a new one at 15.
        Assert.Equal([(0f, textures[0]), (5f, fourth), (10f, textures[2])], stages.OrderBy(place => place.X));

        RenderTexture Film() => maker.GetRenderTexture(model, 8, 8);
    }

    [Fact]
    public void World_images_draw_over_everything_and_are_hidden_while_pooled()
    {
        var pool = Show().Container.Resolve<ObjectPoolService>(WorldUIPoolService.Id);
        var sign = pool.Create(Element("Sign", new CanvasGroup(), new WorldUiOverEverythingRecursively())
            .Holding(Element("Hidden", new Image()).Inactive()));
        // The image is on an inactive child, so the component has to reach inactive children too
        // when it sets the material.
        Assert.Equal(DepthComparison.Always, sign.GetInChildren<Image>(includeInactive: true)?.Material?.DepthTest);

        pool.Destroy(sign);
        Assert.Equal(0f, sign.Require<CanvasGroup>().Alpha);
        // The pool hands back the waiting sign although another template is passed, and makes it
        // visible again.
        Assert.Same(sign, pool.Create(Element("Another")));
        Assert.Equal(1f, sign.Require<CanvasGroup>().Alpha);
    }
}
