namespace Veltrop.Engine;

/// <summary>The settings that hold for everything drawn, and the picture of the last frame.</summary>
public static class Graphics
{
    public static Lighting Lighting => State.Lighting;

    /// <summary>Values that every shader sees.</summary>
    public static ShaderValues Globals => State.Globals;

    /// <summary>Which of <see cref="QualityPreset.All"/> is in use.</summary>
    public static int QualityIndex
    {
        get => State.QualityIndex;
        set => State.QualityIndex = Math.Clamp(value, 0, QualityPreset.All.Count - 1);
    }

    public static QualityPreset Quality => QualityPreset.All[QualityIndex];

    public static DrawList DrawList => State.DrawList;

    /// <summary>How often the game asked to free what is held for assets: a host compares it with the last count.</summary>
    public static int UnusedAssetReleases => State.UnusedAssetReleases;

    /// <summary>Asks the host to free what it holds for the assets that it was not given in the last frame.</summary>
    public static void ReleaseUnusedAssets() => State.UnusedAssetReleases++;

    private static GraphicsState State => Runtime.Current.Graphics;
}
