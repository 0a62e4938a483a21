namespace Veltrop.Content;

/// <summary>The sizes and colours of the interface, in units of a canvas 540 wide.</summary>
public static class UiStyle
{
    public const float HugeText = 76f;
    public const float TitleText = 38f;
    public const float ButtonText = 28f;
    public const float BodyText = 23f;
    public const float SmallText = 17f;

    public const float PanelWidth = 440f;
    public const float PanelPadding = 30f;
    public const float PanelRadius = 34f;
    public const float RowGap = 18f;

    public const float PillWidth = 340f;
    public const float PillHeight = 70f;
    public const float IconButtonSide = 78f;
    public const float SmallButtonSide = 56f;

    /// <summary>The darker edge below the face of a button.</summary>
    public const float Lip = 5f;

    /// <summary>How far the middle of the top bar lies below the top of the window.</summary>
    public const float TopBarMiddle = 54f;

    public const float DimmerOpacity = 0.84f;

    public static Color Night { get; } = Color.Hex(0x1B1238);
    public static Color Shade { get; } = Night.WithAlpha(0.45f);

    /// <summary>A well or a track on a panel.</summary>
    public static Color Well { get; } = Color.Hex(0xEEEAF6);

    public static Color Muted { get; } = Color.Hex(0x8680A3);
    public static Color Go { get; } = Color.Hex(0x1FB866);
    public static Color Quiet { get; } = Color.Hex(0x7079B3);
    public static Color Danger { get; } = Color.Hex(0xE8305A);
    public static Color Gold { get; } = Color.Hex(0xFFC62E);
}

/// <summary>The sort orders of the canvases.</summary>
public static class UiLayers
{
    public const int Screens = 0;
    public const int Windows = 10;
    public const int Tutorial = 20;
    public const int Pause = 30;
    public const int Modal = 40;
    public const int Messages = 50;
    public const int Loading = 60;
}

/// <summary>Who gets Escape when several windows are open. A window above another of its kind adds one.</summary>
public static class BackPriority
{
    public const int Menu = 0;
    public const int Screen = 10;
    public const int Window = 20;
    public const int Popup = 30;
    public const int Pause = 40;
    public const int Modal = 50;
}
