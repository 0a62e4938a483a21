namespace Veltrop.Engine;

/// <summary>
/// A box or a sphere that follows its object. With a <see cref="Layer"/> it can enter volumes; with
/// <see cref="Reports"/> it is a trigger volume, which tells the <see cref="IContactListener"/>s on its object.
/// </summary>
public sealed class Collider : Component
{
    private Action? _markMoved;
    private bool _isMeasured;

    /// <summary>The middle of the shape, in local space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>
    /// The size of the box. In the world it stays aligned with the axes, and encloses the turned box.
    /// </summary>
    public Vector3 Size { get; init; }

    /// <summary>The radius of the sphere; together with a size, it pads the box.</summary>
    public float Radius { get; init; }

    /// <summary>The bit that volumes know this collider by; 0 if none does.</summary>
    public int Layer { get; init; }

    /// <summary>The bits of the layers whose entries and exits this collider reports.</summary>
    public int Reports { get; init; }

    /// <summary>
    /// The longest move in a frame that counts as travel, and not as being put elsewhere. Two colliders that both have
    /// a stride also meet when they pass through each other between two frames.
    /// </summary>
    public float Stride { get; init; }

    internal bool HasMoved { get; set; }

    private Vector3 WorldCenter { get; set; }
    private Vector3 WorldReach { get; set; }
    private float WorldRadius { get; set; }
    private Vector3 Travel { get; set; }

    internal void Measure()
    {
        ref readonly var world = ref Transform.WorldMatrix;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var center = Vector3.Transform(Center, world);
        Travel = _isMeasured && Vector3.Distance(center, WorldCenter) <= Stride ? center - WorldCenter : default;
        (WorldCenter, _isMeasured) = (center, true);
        WorldReach = (Vector3.Abs(x) * Size.X + Vector3.Abs(y) * Size.Y + Vector3.Abs(z) * Size.Z) / 2f;
        WorldRadius = Radius * MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length()));
    }

    internal void ComeToRest() => Travel = default;

    internal bool Touches(Collider other) => TouchesAt(WorldCenter - other.WorldCenter, other);

    /// <summary>Whether the two touched where their ways since the last frame came closest.</summary>
    internal bool HasPassedThrough(Collider other)
    {
        var travel = Travel - other.Travel;
        if (Stride == 0f || other.Stride == 0f || travel == default)
            return false;

        var offset = WorldCenter - other.WorldCenter;
        return TouchesAt(offset - travel * Maths.Clamp01(Vector3.Dot(offset, travel) / travel.LengthSquared()), other);
    }

    protected override void OnEnable()
    {
        _isMeasured = false;
        Transform.Moved += _markMoved ??= () => Runtime.Current.Contacts.MarkMoved(this);
        Runtime.Current.Contacts.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _markMoved;
        Runtime.Current.Contacts.Remove(this);
    }

    private bool TouchesAt(Vector3 offset, Collider other)
    {
        var gap = Vector3.Max(Vector3.Abs(offset) - WorldReach - other.WorldReach, default);
        var radii = WorldRadius + other.WorldRadius;
        return gap.LengthSquared() <= radii * radii;
    }
}
