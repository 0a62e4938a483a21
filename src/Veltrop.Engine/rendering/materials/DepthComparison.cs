namespace Veltrop.Engine;

/// <summary>When a pixel is drawn, by its depth against that of what is there already.</summary>
public enum DepthComparison
{
    Never,
    Less,
    Equal,
    LessOrEqual,
    Greater,
    NotEqual,
    GreaterOrEqual,
    Always,
}
