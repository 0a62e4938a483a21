/*
 * Data for invincibility: its unique marker, the kills it still lasts and its single view.
 */
namespace Veltrop.Effect.Invincibility;

[Unique]
public sealed class InvincibilityActiveComponent : IComponent;

public sealed class KillsLeftComponent : IComponent
{
    public int value;
}

[Unique]
public sealed class InvincibilityViewComponent : IComponent
{
    public IInvincibilityView instance = null!;
}
