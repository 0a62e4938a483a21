namespace Veltrop.Board;

/// <summary>Creates and clears tiles, and answers questions about the board around the player.</summary>
public sealed class BoardService(TileAnimationParams animation, Contexts contexts)
{
    /// <summary>From this many rows relative to the start of the ending line, the board is left plain.</summary>
    public const int EndingLineClearance = -2;

    private static readonly Vector2Int BonfireOrigin = new(-1, -1);

    [Inject] private readonly TilePositionIndex _index = null!;
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly LevelsService _levels = null!;
    [Inject] private readonly TilesetSpawnService _tilesets = null!;

    private readonly Group<TilesEntity> _tiles = contexts.tiles.GetGroup(TilesMatcher.Tile);
    private readonly Group<TilesEntity> _rays = contexts.tiles.GetGroup(TilesMatcher.RayOfLight);
    private List<Vector2Int> _predefinedEndingLine = [];

    /// <summary>Whether the player has yet to finish the round's first hop.</summary>
    public bool IsRoundStart => _config.RowOf(contexts.PlayerPosition) < 1f;

    public TilesEntity CreateEmptyTile(int x, int z, bool isLevelEnd, bool isWavePattern)
    {
        var tile = contexts.tiles.CreateEntity();
        tile.isTile = true;
        tile.AddScale(Vector3.One);
        tile.AddPosition(_config.CenterOf(new(x, z), animation.appearY));
        tile.AddTileCoords(x, z);
        tile.AddTileGenerationPhase(TileGenerationPhase.New);
        tile.isEndOfLevel = isLevelEnd;
        tile.isWaveApperancePattern = isWavePattern;
        return tile;
    }

    public TilesEntity CreateEmptySafeTile(int x, int z, bool isLevelEnd)
    {
        var tile = CreateEmptyTile(x, z, isLevelEnd, isWavePattern: false);
        tile.flagDontSpawn = true;
        tile.isForcedSafe = true;
        return tile;
    }

    public void CreateEmptyTiles(int sizeX, int sizeY, bool isWavePattern) =>
        FillAround(default, sizeX, sizeY, isWavePattern);

    /// <summary>Builds the start board, on the biome's bonfire tileset if it has one.</summary>
    public void PrepareBoardWithTileset(bool isFullBoard)
    {
        var size = new Vector2Int(_config.boardSize, _config.boardSize);
        var bonfire = contexts.meta.biome.value.tilesets.Find(static tileset => tileset.isBonfire);
        if (bonfire is not null)
        {
            _tilesets.SpawnTilesetInstance(_config.CenterOf(BonfireOrigin), bonfire);
            if (!isFullBoard)
                size = BonfireOrigin + bonfire.GetPreviewSize();
        }

        CreateEmptyTiles(size.X, size.Y, isWavePattern: bonfire is null);
    }

    public void ClearBoard()
    {
        ClearRayOfLight();
        _tiles.FlagAllDestroyed();
    }

    public void ClearRayOfLight()
    {
        foreach (var ray in _rays)
            ray.isFalling = true;
    }

    public void FallBoard()
    {
        ClearRayOfLight();
        foreach (var tile in _tiles)
            tile.isFalling = true;
    }

    /// <summary>Fills the square around the player with new tiles, and tells the rebuild listeners.</summary>
    public void RebuildBoard()
    {
        contexts.core.CreateEntity().isRebuildBoard = true;
        FillAround(contexts.PlayerCell, _config.boardSize, _config.boardSize, isWavePattern: false);
    }

    /// <summary>
    /// Lays the level's last tiles in place of any that stand there, which go with what stands on them. It reseeds
    /// the shared generator.
    /// </summary>
    public void GenerateEndingLine(Vector3 startingPos)
    {
        var start = GetTileCoords(startingPos);
        var isNearOrigin = start.X + start.Y < 2 * _config.boardSize;
        _predefinedEndingLine =
            EndingLineUtil.GenerateEndingLine(start, _levels.CurrentConfig.EndingLineLength, _levels.CurrentLevel);

        foreach (var cell in _predefinedEndingLine)
        {
            _index.Get(cell)?.flagDestroy = true;
            var tile = CreateEmptySafeTile(cell.X, cell.Y, isLevelEnd: cell == _predefinedEndingLine[^1]);
            tile.isWaveApperancePattern = isNearOrigin;
        }
    }

    /// <summary>Answers for the line that was laid last, even after its round.</summary>
    public bool IsOnEndingLine(Vector3 position) => _predefinedEndingLine.Contains(GetTileCoords(position));

    /// <summary>Whether the position is at least <paramref name="factor"/> rows past the ending line's start.</summary>
    public bool IsOnStartOfEndingLine(Vector3 pos, int factor)
    {
        var level = _levels.CurrentConfig;
        var startRow = contexts.EndingLineModifier + (level.RequiredDistance - level.EndingLineLength);
        return _config.RowOf(pos - contexts.PlayerPosition) >= factor + startRow - contexts.RoundDistance;
    }

    /// <summary>How many tiles of a new line are forced to be safe; fewer as the level goes on.</summary>
    public int MinSafeTileCount()
    {
        var scarcity = _config.minSafeTileCurve.Evaluate(contexts.RoundDistance / contexts.LevelDistance);
        return (int)Maths.Lerp(_config.maxSafeTileCount, _config.minSafeTileCount, scarcity);
    }

    public Vector2Int GetTileCoords(Vector3 position) => _config.CellOf(position);

    public TilesEntity? GetAdjentTile(Vector3 position, Vector3 direction) =>
        _index.Get(position + direction * _config.tileSize);

    public TilesEntity? GetAdjentTile(TilesEntity tile, Vector3 direction) =>
        GetAdjentTile(tile.position.value, direction);

    /// <summary>Where a hop ends: on the next tile at its present height, or at height 0 where there is none.</summary>
    public Vector3 GetAdjentTilePosition(Vector3 currentPosition, Vector3 direction) =>
        GetAdjentTile(currentPosition, direction)?.position.value
        ?? _config.CenterOf(GetTileCoords(currentPosition)) + direction * _config.tileSize;

    /// <summary>Judges by the tile's type. An obstacle that can be broken counts as a way.</summary>
    public static bool TileIsWalkable(TilesEntity? entity) =>
        entity is { hasTileType: true, tileType.value: BasicTile type }
        && (type.walkable ? type.IsSafe() : type is DestructibleTile);

    /// <summary>Whether the tiles to the left and behind are both walkable.</summary>
    public bool CheckNeighbourIsWalkable(Vector3 position) =>
        IsWalkable(position, -Vector3.UnitX) && IsWalkable(position, -Vector3.UnitZ);

    public bool CheckIfPlayerIsBlocked()
    {
        var position = contexts.PlayerPosition;
        return !IsWalkable(position, Vector3.UnitX) && !IsWalkable(position, Vector3.UnitZ);
    }

    public void SpawnPickupOnTile(TilesEntity tileEntity, Pickup pickup)
    {
        pickup.Create(contexts.core.CreateEntity(), tileEntity.position.value, forced: false);
        tileEntity.flagDontSpawn = true;
    }

    private bool IsWalkable(Vector3 position, Vector3 direction) => TileIsWalkable(GetAdjentTile(position, direction));

    private void FillAround(Vector2Int center, int aheadX, int aheadZ, bool isWavePattern)
    {
        for (var x = center.X - _config.tileDestroyDistance; x < center.X + aheadX; x++)
        {
            for (var z = center.Y - _config.tileDestroyDistance; z < center.Y + aheadZ; z++)
            {
                if (_index.Get(x, z) is not { IsLive: true })
                    CreateEmptyTile(x, z, isLevelEnd: false, isWavePattern);
            }
        }
    }
}
