namespace Veltrop;

/// <summary>Commands that wait for the system that serves them.</summary>
[Catalogue(
    typeof(ChangeSkinRequestListenerComponent),
    typeof(RebuildBoardRequestComponent),
    typeof(ChangeColorsRequestComponent),
    typeof(PrewarmAssetsRequestComponent),
    typeof(DestroyComponent),
    typeof(ImmortalityRequestComponent),
    typeof(VelocityModifierRequestComponent),
    typeof(DirectionChangeQueueComponent),
    typeof(MoveRequestComponent),
    typeof(TapInputComponent),
    typeof(ChangeSkinRequestComponent),
    typeof(ExtraLifesRequestComponent),
    typeof(InvincibilityRequestComponent),
    typeof(UnlockSkinRequestComponent),
    typeof(UnlockSkinRequestListenerComponent))]
public sealed partial class RequestsContext;
