namespace Veltrop.Playtest;

/// <summary>
/// The least risky ways from the player to the far edge of the board, or to the end tile once it is in sight.
/// </summary>
public sealed class SafeWay(HeadlessGame game)
{
    /// <summary>Takes in the board and the longest ending line beyond it.</summary>
    public const int Sight = 24;

    /// <summary>Ways that stop short cost this much and more, less for each row that they gain in sight.</summary>
    private const int DeadEnd = 1_000_000;
    private const int RowGained = 1_000;

    private readonly int[,] _risk = new int[Sight + 1, Sight + 1];

    public static Vector2Int Forward => new(0, 1);
    public static Vector2Int Right => new(1, 0);

    /// <summary>Whether a way leads all the way there.</summary>
    public bool Exists => LeadsOn(Forward) || LeadsOn(Right);

    private BoardConfig Config => field ??= game.Resolve<BoardConfig>();

    /// <summary>The risk of the best way that starts with this hop.</summary>
    public int RiskVia(Vector2Int hop) => _risk[hop.X, hop.Y];

    /// <summary>Whether a way that starts with this hop leads all the way there.</summary>
    public bool LeadsOn(Vector2Int hop) => RiskVia(hop) < DeadEnd;

    public void Plan(Hazards hazards)
    {
        var origin = game.Contexts.PlayerCell;
        for (var x = Sight; x >= 0; x--)
        {
            for (var z = Sight; z >= 0; z--)
            {
                var offset = new Vector2Int(x, z);
                var risk = x < Sight && z < Sight ? hazards.RiskOf(origin + offset) : Hazards.Impassable;
                _risk[x, z] = risk == Hazards.Impassable ? risk : risk + RiskOnwards(hazards, origin, offset);
            }
        }
    }

    // The far edge may still be rising, but the end tile is the goal only once the ray of light on it has been seen.
    private int RiskOnwards(Hazards hazards, Vector2Int origin, Vector2Int offset)
    {
        var (x, z) = offset;
        var isGoal = hazards.SeesEnd ? hazards.IsEnd(origin + offset) : Math.Max(x, z) >= Config.boardSize - 1;
        var gained = hazards.IsSeen(origin + offset) ? x + z : 0;
        var stopHere = isGoal ? 0 : DeadEnd + (2 * Sight - gained) * RowGained;
        return Math.Min(stopHere, Math.Min(_risk[x + 1, z], _risk[x, z + 1]));
    }
}
