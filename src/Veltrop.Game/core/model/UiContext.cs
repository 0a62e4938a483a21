namespace Veltrop;

/// <summary>What the interface registers to be told or driven.</summary>
[Catalogue(
    typeof(BestScoreListenerComponent),
    typeof(NeutralizeDamageViewComponent),
    typeof(CurrentScoreListenerComponent),
    typeof(SkinUnlockedPopupOpenComponent),
    typeof(NotificationQuestionComponent),
    typeof(ReviveModalViewComponent),
    typeof(SkinPreviewElementComponent))]
public sealed partial class UiContext;
