namespace Veltrop.Content;

/// <summary>
/// Who touches what. A collider that enters volumes sits on the root of its view; a volume sits beside its trigger
/// behaviour. Heights count from the top of the tile.
/// </summary>
public static class Contacts
{
    public const int PlayerLayer = 1 << 0;
    public const int ProjectileLayer = 1 << 1;

    /// <summary>A little over a hop, which is the most that the longest frame holds.</summary>
    private const float Stride = 1.25f;

    /// <summary>Smaller than the player looks, so that a near miss is a miss.</summary>
    public static Collider Player() =>
        new() { Layer = PlayerLayer, Center = Up(0.4f), Size = new(0.5f, 0.6f, 0.5f), Stride = Stride };

    /// <summary>Reached only by a player who is well inside the tile's cell.</summary>
    public static Collider Tile() => new() { Reports = PlayerLayer, Center = Up(0.3f), Size = new(0.3f, 1.4f, 0.3f) };

    /// <summary>Reaches a player who stands in a cell beside the crate.</summary>
    public static Collider Crate() => new() { Reports = PlayerLayer, Center = Up(0.4f), Size = new(1.8f, 1f, 1.8f) };

    public static Collider Enemy() => Body(PlayerLayer | ProjectileLayer);

    /// <summary>Rises out of the tile with the blade. Nothing defeats a saw.</summary>
    public static Collider Saw() => Body(PlayerLayer);

    public static Collider Boulder() =>
        new() { Layer = ProjectileLayer, Reports = PlayerLayer, Center = Up(0.45f), Radius = 0.32f, Stride = Stride };

    /// <summary>Rides on the spikes, and ends well below their tips: spikes that only peep out never kill.</summary>
    public static Collider Spikes() => new() { Reports = PlayerLayer, Center = Up(0.1f), Size = new(0.3f, 0.2f, 0.3f) };

    /// <summary>Covers so many cells on the -z side of a totem.</summary>
    public static Collider Fire(int cells) => new()
    {
        Reports = PlayerLayer,
        Center = new(0f, 0.4f, -(cells + 1) / 2f),
        Size = new(0.3f, 0.5f, cells - 0.7f),
    };

    private static Collider Body(int reports) =>
        new() { Reports = reports, Center = Up(0.3f), Size = new(0.44f), Stride = Stride };

    private static Vector3 Up(float height) => Vector3.UnitY * height;
}
