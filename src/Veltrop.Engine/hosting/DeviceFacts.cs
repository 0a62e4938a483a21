namespace Veltrop.Engine;

public enum PlatformKind
{
    Android,
    IPhone,
    WindowsEditor,
    MacEditor,
}

/// <summary>The device as the host reports it. The defaults describe a middling phone.</summary>
public sealed record DeviceFacts
{
    public PlatformKind Platform { get; init; } = PlatformKind.Android;
    public string Model { get; init; } = "Generic";
    public string GraphicsName { get; init; } = "Generic";
    public int MemoryMegabytes { get; init; } = 4096;
    public int ProcessorCount { get; init; } = 4;
    public float DotsPerInch { get; init; } = 200f;

    /// <summary>The user's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    public string Language { get; init; } = "en";
}
