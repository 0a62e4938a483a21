namespace Veltrop.Ui;

/// <summary>What one dialogue shows and how it behaves. The setters return the description.</summary>
public sealed class ModalWindowParams
{
    public const string ATTENTION_HEADER_CODE = "attention_header";

    public string ContentRight { get; set; } = "";
    public string ContentBottom { get; set; } = "";
    public string Header { get; set; } = "";
    public float ImageLayoutHeight { get; set; } = 100f;
    public Sprite? Image { get; set; }

    /// <summary>Shown in place of <see cref="Image"/>.</summary>
    public RenderTexture? RenderTexture { get; set; }

    public Vector2 RenderTextureSize { get; set; } = new(200f);
    public Sprite? Icon { get; set; }
    public Action? OnClosed { get; set; }
    public Alignment Position { get; set; }

    /// <summary>Pauses the round while the dialogue is shown.</summary>
    public bool Pause { get; set; }

    /// <summary>Shows the close button, which then is the only one to answer the back key.</summary>
    public bool CloseEnable { get; set; }

    public bool TopMenuEnabled { get; set; }

    /// <summary>From left to right.</summary>
    public ButtonSetUp[]? Buttons { get; set; }

    /// <summary>Lets a tap on the background close the dialogue.</summary>
    public bool BgCloseButtonEnabled { get; set; } = true;

    public Alignment TextAlign => Enum.IsDefined(Position) ? Position : Alignment.Center;

    public static ModalWindowParams Default(LocalizationService localization) => new()
    {
        Header = localization.GetLocalizedText(ATTENTION_HEADER_CODE),
        Position = ModalWindowPosition.Middle,
        Pause = true,
        CloseEnable = true,
    };

    public ModalWindowParams SetHeader(string header) => Chain(Header = header);

    public ModalWindowParams SetContent(string content) => Chain(ContentBottom = content);

    public ModalWindowParams SetContentRight(string content) => Chain(ContentRight = content);

    public ModalWindowParams SetImage(Sprite? image) => Chain(Image = image);

    public ModalWindowParams SetImageLayoutHeight(float height) => Chain(ImageLayoutHeight = height);

    public ModalWindowParams SetRenderTexture(RenderTexture? texture, Vector2 size) =>
        Chain((RenderTexture, RenderTextureSize) = (texture, size));

    public ModalWindowParams SetIcon(Sprite? icon) => Chain(Icon = icon);

    public ModalWindowParams SetCloseEnable(bool isEnabled) => Chain(CloseEnable = isEnabled);

    /// <summary>Adds an action to those that run when the dialogue closes.</summary>
    public ModalWindowParams SetOnClose(Action action) => Chain(OnClosed += action);

    public ModalWindowParams SetPause(bool pause) => Chain(Pause = pause);

    public ModalWindowParams SetButtons(params ButtonSetUp[] buttons) => Chain(Buttons = buttons);

    public ModalWindowParams SetBgCloseButtonEnabled(bool isEnabled) => Chain(BgCloseButtonEnabled = isEnabled);

    public ModalWindowParams SetTopBar(bool isEnabled) => Chain(TopMenuEnabled = isEnabled);

    // The argument is an assignment, made for its effect.
    private ModalWindowParams Chain<T>(T _) => this;
}
