namespace Veltrop;

/// <summary>The colours of one level.</summary>
public sealed class ColorSchema : Asset
{
    public Color Board;

    /// <summary>The tint of the board's shaded sides. The other two ramps do the same for player and enemies.</summary>
    public Color BoardRampBase;

    public Color Obstacle;
    public Color Player;
    public Color PlayerDark;
    public Color PlayerRampBase;
    public Color PlayerParticles;
    public Color Enemy;
    public Color EnemyRampBase;
    public Color UIPrimary;
    public Color UISecondary;
    public Color BGStartBottom;
    public Color BGStartTop;
    public Color InGameUIPrimary;
    public Color InGameUISecondary;
}
