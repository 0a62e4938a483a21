/// <summary>
/// Marks that the unlock window is open; SkinUnlockedWindowBehaviour sets and clears it.
/// </summary>
[Unique]
public sealed class SkinUnlockedPopupOpenComponent : IComponent;
