namespace Veltrop.Ui;

/// <summary>Marks the object under which the elements of a scrolled list live.</summary>
public sealed class ScrolledPanel : Component;
