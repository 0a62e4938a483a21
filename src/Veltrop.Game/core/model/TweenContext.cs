namespace Veltrop;

/// <summary>Timed movements of entities, one entity for each.</summary>
[Catalogue(
    typeof(FallingTileTweenComponent),
    typeof(DestroyComponent),
    typeof(MovementTweenComponent),
    typeof(DestroyTargetComponent),
    typeof(DoneComponent),
    typeof(StartDelayComponent),
    typeof(TweenerComponent),
    typeof(TweenPositionAxisComponent),
    typeof(TweenPositionComponent),
    typeof(TweenResultComponent),
    typeof(TweenScaleComponent),
    typeof(TweenTargetComponent))]
public sealed partial class TweenContext;
