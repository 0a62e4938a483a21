namespace Veltrop.Content;

/// <summary>Where the skins stand in a row. The carousel films it to the screen, the popup to a texture.</summary>
public static class SkinStage
{
    private const float Pitch = 15f;
    private const float Distance = 6.6f;
    private const int PictureSide = 640;

    private static readonly Vector3 Step = new(1.22f, 0f, 1.7f);

    private static readonly Mesh Pedestal = new MeshBuilder()
        .Frustum(0.62f, 0.58f, 0.03f, sides: 40).At(0f, -0.015f, 0f)
        .Cylinder(0.62f, 0.05f, sides: 40).At(0f, -0.055f, 0f)
        .Frustum(0.5f, 0.58f, 0.13f, sides: 40).At(0f, -0.145f, 0f).Shaded(0.9f)
        .Build("Pedestal");

    // Nothing casts a shadow on a stage, so one is laid on the pedestal.
    private static readonly Mesh Shadow =
        new MeshBuilder().Quad(1.2f, 1.2f).Turned(90f, 0f, 0f).At(0f, 0.004f, 0f).Build("Shadow");

    private static readonly Texture Blot = Texture.Paint(48, 48, uv =>
        UiStyle.Night.WithAlpha(0.24f * Maths.Clamp01(2f - 4.3f * Vector2.Distance(uv, new(0.5f)))));

    /// <summary>Everything hangs below the swiper, so that it all stops with it.</summary>
    public static HorizontalSwiper Build(Design design)
    {
        var stage = new Stage();
        var screenCamera = new Camera { Stage = stage, FieldOfView = 30f, Order = 1 };

        // Its far plane hides the neighbours, which stand further back.
        var popupCamera = new Camera { Stage = stage, FieldOfView = 14f, Far = Distance + Step.Z / 2f };
        var swiper = new HorizontalSwiper
        {
            prewarmElementsCount = design.Skins.Catalogue.skins.Count,
            positionDifference = Step,
            assosiatedCamera = screenCamera,
            renderTextureCamera = popupCamera,
            useRenderTexture = true,
            SwiperRenderTexture = new(PictureSide, PictureSide) { Samples = 4 },
            useSmallSwipeChange = true,

            // The keys press the arrows, a whole step at a time.
            allowKeyboard = false,
        };
        swiper.element = Turntable(swiper, design.Theme);

        new SceneObject("Skin stage")
            .With(stage, swiper, new HorizontalSwiperSoundsController { swipedSound = UiSounds.Swipe })
            .Holding(
                LookingAt(0.08f, "Carousel camera")
                    .With(screenCamera, new MeshRenderer(null, design.Theme.Sky.OwnMaterial)),
                LookingAt(0.34f, "Popup camera").With(popupCamera));
        return swiper;
    }

    /// <summary>An object that shows a skin's model, grey while the skin is locked.</summary>
    public static SceneObject Model(float scale, float height, float yaw)
    {
        var unlocked = new IsUnlockedBehaviour();
        return new SceneObject("Preview").With(unlocked, new SkinModelBehaviour
        {
            unlockedBehaviour = unlocked,
            modelScale = scale,
            skinModelYOffset = height,
            skinModelZOffset = 0f,
            rotation = new(0f, yaw, 0f),
        });
    }

    private static SkinCarouselElement Turntable(HorizontalSwiper swiper, ThemeContent theme)
    {
        var china = new Material(Shader.Lit, Color.White) { Ramp = theme.BoardRamp };
        var pedestal = new MeshRenderer(Pedestal, china) { CastsShadow = false };
        var element = new SkinCarouselElement { ignoredRenderer = pedestal };
        new SceneObject("Turntable")
            .With(element, new Rotate { amount = new(0f, 42f, 0f) }, new SkinRotateBehaviour { swiper = swiper })
            .Holding(
                Model(1f, SkinTemplate.Middle, yaw: -28f),
                new SceneObject("Pedestal").With(pedestal),
                new SceneObject("Shadow").With(new MeshRenderer(Shadow, new(Shader.Transparent) { Texture = Blot })));
        return element;
    }

    private static SceneObject LookingAt(float height, string name)
    {
        var place = Rotations.Euler(Pitch, 0f, 0f).Turn(Vector3.UnitZ) * -Distance;
        return new SceneObject(name).At(0f, height + place.Y, place.Z).Turned(Pitch, 0f, 0f);
    }
}
