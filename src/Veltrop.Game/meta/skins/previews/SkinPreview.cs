namespace Veltrop.Inventory.Skins;

/// <summary>Marks the part of a skin's template that the interface shows.</summary>
public sealed class SkinPreview : Component;
