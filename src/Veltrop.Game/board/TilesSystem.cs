/*
 * Registers the tile systems in the order of a tile's life: clearing, creation, typing and
 * raising, damage, the ending line, and last what stands on the tiles. Systems hand work on
 * through components and flags on shared entities, so a system placed after the one that feeds it
 * can see the change sooner.
 */
namespace Veltrop.Board;

/// <summary>The life of the tiles, from the start board to the ending line.</summary>
public sealed class TilesSystem : InjectableFeature
{
    public TilesSystem(Contexts contexts)
    {
        Add(new CleanBoardOnGameOverSystem(contexts));
        Add(new CleanBoardOnStageCompleteSystem(contexts));
        Add(new CleanBoardOnGameStartSystem(contexts));
        Add(new CleanBoardOnReviveSystem(contexts));
        Add(new CleanBoardOnRequestSystem(contexts));
        Add(new FallingTilesSystem(contexts));

        Add(new CreatePregameplayBoardSystem(contexts));
        Add(new UpdateTileCoordsSystem(contexts));
        Add(new AddTileSystem(contexts));
        Add(new MarkLevelEndSystem(contexts));
        Add(new UnmarkLevelEndSystem(contexts));
        Add(new RepositionRayOfGodSystem(contexts));
        Add(new ValidateMinTileRowIndex(contexts));

        Add(new AddRotationSystem(contexts));
        Add(new PickTileTypeSystem(contexts));
        Add(new SpawnTileSystem(contexts));
        // These two raise typed tiles and filter on opposite values of the wave flag, so a tile is
        // raised by one of them.
        Add(new AddAppearAnimationSystem(contexts));
        Add(new ApplyWaveAnimationPatternSystem(contexts));
        Add(new WaveAnimationSystem(contexts));

        Add(new AddDamageSystem(contexts));
        Add(new AddDestructibleViewSystem(contexts));
        Add(new DestructibleCollisionSystem(contexts));
        Add(new ApplyDestructibleDamageSystem(contexts));
        Add(new DestroyDestructibleAfterTimeSystem(contexts));
        Add(new CountPlayerHitsSystem(contexts));
        Add(new DestroyDestructibleAfterHitSystem(contexts));

        Add(new EndingLineSystem(contexts));

        // Grounding comes after the water has been moved above, so that occupants and player
        // settle on its new height.
        Add(new GroundObjectsSystem(contexts));
        Add(new ScaleToTileSystem(contexts));
        Add(new GroundPlayerSystem(contexts));
        Add(new CleanOnTileDestroyedSystem(contexts));
    }
}
