/*
 * Runs the visual effects of widgets and scene objects on simulated time and checks the values
 * they leave on labels, transforms, images and particles. A test builds its objects, hands them to
 * Show of the base scene, starts the effect and moves time on through Host, so a check sees just
 * what those frames did. The text tests share _label, but xUnit makes a new instance of the class
 * for each test, so no text or alpha carries over.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Game.Tests;

public sealed class EffectTests : WidgetScene
{
    private readonly Label _label = new();

    [Fact]
    public void ASecondCountReplacesTheFirstAndEndsOnItsTarget()
    {
        var count = new ProgressValueBehaviour { duration = 1f };
        Show(Element("Count", _label, count));
        count.Play(500, 900);
        Host.Run(0.5f);
        count.Play(0, 10);

        // 0.55 s into a count of one second from 0 to 10 the label reads 5. The first count would
        // have reached 900 by now, so any write of its own would show.
        Host.Run(0.55f);
        Assert.Equal("5", _label.Text);
        Host.Run(1f);
        Assert.Equal("10", _label.Text);
    }

    [Fact]
    public void AFloatingValueShowsRisesFadesAndCallsBack()
    {
        var (value, calls) = (new DisplayFloatingValueBehaviour(), 0);
        // The element starts inactive, so the check of IsActive below proves that Play switches it
        // on.
        Show(Element("Value", _label, value).Inactive());
        value.Play(new(100f, 200f, 0f), "+5", () => calls++);

        Host.Run(0.8f);
        Assert.Equal((true, 1f, 0), (value.Owner.IsActive, _label.Alpha, calls));
        // At 1.5 s in all the value has risen by 100, from 200 to 300, its label is clear and the
        // callback has run once. At 0.8 s it was still opaque and had not called.
        Host.Run(0.7f);
        Assert.Equal((300f, 0f, 1), (value.Transform.Position.Y, _label.Alpha, calls));
    }

    [Fact]
    public void ATextCyclesThroughItsColours()
    {
        Color[] colors = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f)];
        var tween = new TextColorTween { colorTransitionTime = 1f };
        Show(Element("Text", _label, tween));
        tween.SetColor(colors);
        // The odd 0.35 s keeps each check well away from a change of colour, as these come a whole
        // second apart.
        Host.Run(0.35f);

        // The corner shows these indices at 0.35, 1.35, 2.35, 3.35 and 4.35 s. The second colour
        // is first seen there at the fourth check.
        foreach (var index in new[] { 0, 2, 0, 1, 2 })
        {
            Assert.Equal(colors[index], _label.Gradient?.TopLeft);
            Host.Run(1f);
        }
    }

    [Fact]
    public void AMenuButtonEntersWithItsSoundAtEveryOpening()
    {
        var (window, icon) = (new Window(), Element("Icon"));
        var entrance = new MainMenuButtonTween { icon = icon.Transform, label = _label, delay = 0.2f };
        entrance.sound = UiSounds.Pop;
        Show(Element("Menu", new CanvasGroup(), window).Holding(Element("Button", _label, entrance).Holding(icon)));
        // Listening starts after the scene is loaded, so just the sounds of the openings are
        // counted.
        var heard = Listen();

        for (var opening = 1; opening <= 2; opening++)
        {
            window.Open();
            // Just past the delay of 0.2 s the icon still waits at -300 and the label is clear,
            // yet the sound has started. The second round also proves that opening resets what the
            // first round left at 0 and 1.
            Host.Run(0.25f);
            Assert.Equal((-300f, 0f, opening), (icon.Transform.LocalPosition.Y, _label.Alpha, heard.Count));
            Host.Run(1f);
            Assert.Equal((0f, 1f, 1f), (icon.Transform.LocalPosition.Y, icon.Transform.LocalScale.X, _label.Alpha));
            window.Close();
        }
    }

    [Fact]
    public void APausedRotationGoesOnFromWhereItStopped()
    {
        var rotate = new Rotate { amount = new(0f, 60f, 0f) };
        Show(new SceneObject("Model").With(rotate));
        Host.RunFrames(29);
        rotate.SetPause(true);
        // A turn made from outside during the pause is dropped on resuming. The angle ends at 45,
        // from the frames run before and after the pause, and not near 185, which is 170 and the
        // last frames.
        rotate.Owner.Turned(0f, 170f, 0f);
        Host.RunFrames(30);
        rotate.SetPause(false);
        Host.RunFrames(15);

        Assert.Equal(45f, rotate.Transform.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void ASpinKeepsItsRateWhateverAngleItStartsFrom()
    {
        var spin = new RotateBehaviour();
        Show(new SceneObject("Boulder").Turned(0f, 0f, 50f).With(spin));
        spin.ChangeRotation(new(0f, 0f, 3f), 20f, play: true);
        spin.SetBaseSpeed(2f);
        spin.SetSpeed(4f);
        // From 50 to 130 degrees in 2 s is 40 a second, which is 20 times 4 / 2. The length 3 of
        // the axis does not enter into it.
        Host.Run(2f);

        Assert.Equal(130f, spin.Transform.LocalEuler.Z, 0.1f);
    }

    [Fact]
    public void ASheetPlaysOnceFromItsTopLeftAndHides()
    {
        var sheet = new UISpriteAnimationControlled { image = new(), uvTieX = 4, uvTieY = 2 };
        Show(Element("Sheet", sheet, sheet.image).Inactive());
        var calls = 0;

        sheet.Play(() => calls++);
        // A cell of the 4 by 2 sheet is 0.25 wide and 0.5 high, and V counts from the bottom, so
        // the top left cell starts at V 0.5. After 0.55 s the sixth cell is shown, the second of
        // the lower row.
        Assert.Equal(new(0f, 0.5f, 0.25f, 0.5f), sheet.image.Uv);
        Host.Run(0.55f);
        Assert.Equal(new(0.25f, 0f, 0.25f, 0.5f), sheet.image.Uv);
        Host.Run(1f);
        Assert.Equal((1, false), (calls, sheet.Owner.IsActive));
    }

    [Fact]
    public void ParticlesArePulledToTheirEndAndFadeOnRequest()
    {
        // With no speed and a life of 10 s the particles neither move nor die by themselves during
        // the run, so their end is the magnet's doing.
        var emitter = new ParticleEmitter { Burst = 5, Lifetime = 10f, Speed = 0f, IsLocal = true };
        var magnet = new SplitMagnetParticlesBehaviour { Duration = 2f, KillDistance = 1f, MagnetPull = 20f };
        var fade = new FadeParticles { FadeTime = 0.5f };
        Show(new SceneObject("Sparks").With(emitter, magnet, fade));
        // A start of -1 lets the later check for 0 prove both that the callback ran and that no
        // particle was left by then.
        var left = -1;

        magnet.Play(Vector3.Zero, new(3f, 10f, 0f), () => left = emitter.Particles.Length);
        Host.Run(0.5f);
        Assert.NotEqual(0, emitter.Particles.Length);
        Host.Run(2f);
        Assert.Equal(0, left);

        emitter.Play();
        // The new burst needs a frame to come out before it can be faded. Max throws on an empty
        // sequence, so the last check also needs particles that are still there.
        Host.Step();
        fade.FadeOut();
        Host.Run(1f);
        Assert.Equal(0f, emitter.Particles.ToArray().Max(particle => particle.StartColor.A), 0.05f);
    }

    [Fact]
    public void AFreedModelStageGivesItsPlaceToTheNext()
    {
        var camera = new Camera();
        var anchor = new SceneObject("Anchor");
        var stage = new SceneObject("Stage")
            .With(camera, new ModelRenderTextureObject { cam = camera, modelPosition = anchor.Transform })
            .Holding(anchor);
        var (maker, model) = (new ModelRenderTextureMaker { stageTemplate = stage }, new SceneObject("Model"));
        Show(new SceneObject("Maker").With(maker));
        RenderTexture[] textures = [Film(), Film(), Film()];

        // The second removal finds the texture already gone and must pass quietly. The place at X
        // 5 then goes to the fourth film, while those at 0 and 10 stay as they were.
        maker.RemoveTexture(textures[1]);
        maker.RemoveTexture(textures[1]);
        var fourth = Film();

        Assert.True(textures[1].IsReleased);
        var stages = maker.Owner.GetAllInChildren<Camera>().Select(c => (c.Transform.LocalPosition.X, c.Target));
        Assert.Equal([(0f, textures[0]), (5f, fourth), (10f, textures[2])], stages.OrderBy(place => place.X));

        RenderTexture Film() => maker.GetRenderTexture(model, 8, 8);
    }

    [Fact]
    public void WorldImagesDrawOverEverythingAndAreHiddenWhilePooled()
    {
        var pool = Show().Container.Resolve<ObjectPoolService>(WorldUIPoolService.Id);
        // The image inside the sign is inactive, so the material has to reach hidden children too.
        var sign = pool.Create(Element("Sign", new CanvasGroup(), new WorldUiOverEverythingRecursively())
            .Holding(Element("Hidden", new Image()).Inactive()));
        Assert.Equal(DepthComparison.Always, sign.GetInChildren<Image>(includeInactive: true)?.Material?.DepthTest);

        pool.Destroy(sign);
        Assert.Equal(0f, sign.Require<CanvasGroup>().Alpha);
        // The pool hands back the pooled sign although another template is asked for, and its
        // alpha of 0 returns to 1.
        Assert.Same(sign, pool.Create(Element("Another")));
        Assert.Equal(1f, sign.Require<CanvasGroup>().Alpha);
    }
}
