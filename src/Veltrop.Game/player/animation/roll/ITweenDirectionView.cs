namespace Veltrop.Animation;

/// <summary>The hop animation of a skin.</summary>
public interface ITweenDirectionView : IAnimationDirectionView;
