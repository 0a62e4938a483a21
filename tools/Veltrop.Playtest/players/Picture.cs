namespace Veltrop.Playtest;

/// <summary>How a cell looks on the screen, once its tile has risen.</summary>
public enum Look
{
    Plain,

    /// <summary>Marked with the footprints or the slot of something that walks or runs there.</summary>
    Track,

    /// <summary>Lit by the ray of light.</summary>
    End,

    Crumbling,
    Crate,
    Blocked,
    Deadly,

    /// <summary>A trap that turns by itself, out of reach for now.</summary>
    TrapSafe,

    /// <summary>A trap that turns by itself, in reach.</summary>
    TrapDeadly,

    /// <summary>The tile has begun to sink or to shake.</summary>
    Sinking,

    /// <summary>The sky shows through: there is no tile.</summary>
    Void,
}

/// <summary>A hostile thing on the board, where it was drawn.</summary>
public readonly record struct Figure(SceneObject View, Vector3 Position);

/// <summary>
/// What the screen showed of the board in one frame. A cell off the screen, or whose tile is still rising, has no look.
/// </summary>
public sealed class Picture
{
    public float Time { get; set; }
    public Dictionary<Vector2Int, Look> Cells { get; } = [];
    public List<Figure> Enemies { get; } = [];
    public List<Figure> Boulders { get; } = [];

    public void Clear()
    {
        Cells.Clear();
        Enemies.Clear();
        Boulders.Clear();
    }
}
