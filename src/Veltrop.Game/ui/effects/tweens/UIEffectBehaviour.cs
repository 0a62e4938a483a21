namespace Veltrop.Ui;

/// <summary>An effect on an interface element that plays when it is asked to.</summary>
public abstract class UIEffectBehaviour : Behaviour;
