namespace Veltrop.Playtest;

/// <summary>
/// The eyes of a person before the screen: they see only the cells that the play camera shows through the world's
/// bend, only what the views there show, and each change only a reaction time after it was drawn.
/// </summary>
public sealed class Sight(HeadlessGame game)
{
    /// <summary>From a change on the screen to the press that answers it.</summary>
    public const float ReactionTime = 0.25f;

    /// <summary>The cells from so far behind the player to <see cref="SafeWay.Sight"/> ahead are looked at.</summary>
    private const int Behind = 2;

    // A tile stands once it is this close to its height; a crumbling one shakes by more.
    private const float Standing = 0.05f;

    // Older pictures are kept this much longer, so that a motion can be seen in them.
    private const float Memory = 0.2f;

    // Where a player who stands on a cell is touched.
    private static readonly Collider Body = Contacts.Player();

    private readonly List<Picture> _pictures = [];
    private readonly Stack<Picture> _spare = [];
    private readonly Group<CoreEntity> _enemies = game.Contexts.core.GetGroup(CoreMatcher.Enemy);
    private readonly Group<CoreEntity> _projectiles = game.Contexts.core.GetGroup(CoreMatcher.Projectile);
    private readonly Dictionary<SceneObject, Collider[]> _volumes = [];
    private readonly HashSet<Tile> _tracks =
        [game.Design.Combat.Traps.Beat, game.Design.Combat.Traps.SlotAcross, game.Design.Combat.Traps.SlotAlong];

    private TilePositionIndex Tiles => field ??= game.Resolve<TilePositionIndex>();

    /// <summary>The picture that the player reacts to: the last one drawn at least a reaction time ago.</summary>
    public Picture Seen => Before(Time.Real - ReactionTime);

    /// <summary>The last picture drawn no later than the moment, or the oldest one kept.</summary>
    public Picture Before(float moment)
    {
        if (_pictures.Count == 0)
            Look();

        var found = _pictures[0];
        foreach (var picture in _pictures)
        {
            if (picture.Time <= moment)
                found = picture;
        }

        return found;
    }

    /// <summary>Takes in the frame that was drawn last. Called once a frame.</summary>
    public void Look()
    {
        while (_pictures.Count > 1 && _pictures[1].Time < Time.Real - ReactionTime - Memory)
        {
            _spare.Push(_pictures[0]);
            _pictures.RemoveAt(0);
        }

        var picture = _spare.TryPop(out var spare) ? spare : new();
        picture.Clear();
        picture.Time = Time.Real;
        if (game.Contexts.core.playerEntity is { hasTileCoords: true })
            Draw(picture, _pictures.LastOrDefault(), game.Contexts.PlayerCell);
        _pictures.Add(picture);
    }

    // Whether a point of the world is drawn in front of the camera, inside the screen.
    private static bool Shows(Vector3 point)
    {
        if (Camera.Main is not { Transform: var camera } main)
            return false;

        var drawn = WorldBend.Apply(point);
        var (spot, size) = (main.ToScreen(drawn), main.PictureSize);
        return Vector3.Dot(drawn - camera.Position, Vector3.Transform(Vector3.UnitZ, camera.Rotation)) > 0f
            && spot.X >= 0f && spot.Y >= 0f && spot.X <= size.X && spot.Y <= size.Y;
    }

    private void Draw(Picture picture, Picture? last, Vector2Int origin)
    {
        for (var x = -Behind; x < SafeWay.Sight; x++)
        {
            for (var z = -Behind; z < SafeWay.Sight; z++)
            {
                var cell = origin + new Vector2Int(x, z);
                var before = last is not null && last.Cells.TryGetValue(cell, out var seen) ? seen : Playtest.Look.Void;
                if (Tiles.Get(cell) is not { } tile)
                {
                    if (Shows(new(cell.X, 0f, cell.Y)))
                        picture.Cells[cell] = Playtest.Look.Void;
                }
                else if (tile is { hasActor: true, hasTileType: true } && tile.actor.instance.Owner is var view
                    && Shows(view.Transform.Position) && LookOf(tile, view, wasStanding: before != Playtest.Look.Void)
                    is { } look)
                {
                    picture.Cells[cell] = look;
                }
            }
        }

        foreach (var enemy in _enemies)
        {
            if (!enemy.hasKilled && enemy.hasActor && enemy.actor.instance.Owner is var view && IsHostile(view))
                Add(picture.Enemies, view);
        }

        foreach (var boulder in _projectiles)
        {
            if (boulder.hasActor)
                Add(picture.Boulders, boulder.actor.instance.Owner);
        }
    }

    private static void Add(List<Figure> figures, SceneObject view)
    {
        if (view.IsActive && Shows(view.Transform.Position))
            figures.Add(new(view, view.Transform.Position with { Y = 0f }));
    }

    // A creature shows its side by its body; a saw is hostile to all.
    private static bool IsHostile(SceneObject view) => view.GetInChildren<EnemyBodyBehaviour>() is not { } body
        || body.Owner.Require<MeshRenderer>().Mesh == body.hostileMesh;

    // A tile below its height that was seen standing is sinking or shaking; one that was not is still rising.
    private Look? LookOf(TilesEntity tile, SceneObject view, bool wasStanding)
    {
        if (view.Transform.Position.Y < tile.height.value - Standing)
            return wasStanding ? Playtest.Look.Sinking : null;

        return tile switch
        {
            { hasDestroyAfterHits: true, isWalkable: false } => Playtest.Look.Crate,
            { isWalkable: false } => Playtest.Look.Blocked,
            { hasCycleTrapTile: true } => CanHarm(view) ? Playtest.Look.TrapDeadly : Playtest.Look.TrapSafe,
            { hasDestroyAfterTime: true } => Playtest.Look.Crumbling,
            { isEndOfLevel: true } => Playtest.Look.End,
            _ when _tracks.Contains(tile.tileType.value) => Playtest.Look.Track,
            _ => tile.tileType.value.IsSafe() && !tile.isTrap ? Playtest.Look.Plain : Playtest.Look.Deadly,
        };
    }

    // A trap shows harm only while one of its volumes can reach a player on its cell, whatever it looks like.
    private bool CanHarm(SceneObject view)
    {
        if (!_volumes.TryGetValue(view, out var volumes))
        {
            _volumes[view] = volumes = [.. view.GetAllInChildren<Collider>(includeInactive: true)
                .Where(volume => (volume.Reports & Contacts.PlayerLayer) != 0)];
        }

        var body = view.Transform.Position + Body.Center;
        foreach (var volume in volumes)
        {
            if (volume.IsActiveAndEnabled && Reaches(volume, body))
                return true;
        }

        return false;
    }

    // As contacts are found: in the world a box stays aligned with the axes and encloses the turned box.
    private static bool Reaches(Collider volume, Vector3 body)
    {
        ref readonly var world = ref volume.Transform.WorldMatrix;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var reach = (Vector3.Abs(x) * volume.Size.X + Vector3.Abs(y) * volume.Size.Y + Vector3.Abs(z) * volume.Size.Z
            + Body.Size) / 2f;
        var gap = Vector3.Max(Vector3.Abs(Vector3.Transform(volume.Center, world) - body) - reach, default);
        return gap.Length() <= volume.Radius * MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length()));
    }
}
